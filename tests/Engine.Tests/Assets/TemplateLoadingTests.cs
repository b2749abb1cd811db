/*
 * Loads templates, data assets and scenes from YAML and inspects the objects that come out. Most
 * tests build on test/Lamp, written by the constructor: a Keeper on the root that points to a Wick
 * and a Hook further down. They cover variants, nested copies, parameters, callbacks, circular
 * references and scene names. Expected values often mix what the base states with what the variant
 * overrides, so a change to the Lamp text reaches many assertions.
 */
using Engine.Physics;

namespace Engine.Tests.Assets;

public sealed class TemplateLoadingTests : EngineTest
{
    /// <summary>
    /// The height passes through the parameter, 2 unless a user gives another. $flame finds a
    /// component by its id and $Hook an object by its name, both below the root that refers to
    /// them.
    /// </summary>
    public TemplateLoadingTests() => AddContent("templates/test/Lamp.yaml", """
        params: { height: 2 }
        layer: Object
        Keeper: { wick: $flame, perch: $Hook }
        children:
          Glass:
            Wick: { id: flame, height: $(height), flicker: { rate: 3, depth: 0.5 }, lights: [Ground, Water] }
            children: { Hook: { position: [0, 1] } }
          Tassel:
        """);

    [Fact]
    public void A_variant_changes_only_what_it_states_and_leaves_its_base_alone()
    {
        // The same Wick is reached twice, by its id and by way of its parent Glass, and both sets
        // of changes must land on it.
        var variant = SpawnYaml("""
            base: test/Lamp
            remove: Tassel
            $flame: { flicker: { depth: 1 }, lights: Enemy }
            children:
              Glass: { scale: 2, Wick: { Fuel: Tallow } }
            """);
        var plain = Content.Load<Template>("test/Lamp").Instantiate();

        var wick = variant.GetComponent<Keeper>()!.Wick;
        // Height and rate come from the base, depth and fuel from the variant: the nested flicker
        // is merged field by field.
        Assert.Equal((2f, 3f, 1f, Fuel.Tallow), (wick.Height, wick.Flicker.Rate, wick.Flicker.Depth, wick.Fuel));
        // A list of layers is replaced, not added to, so Ground and Water are gone.
        Assert.Equal(LayerMask.Of("Enemy"), wick.Lights);
        // A single number scales X and Y and leaves Z at 1.
        Assert.Equal(new Vector3(2, 2, 1), wick.Transform.LocalScale);
        Assert.Equal((1, "Object"), (variant.Transform.ChildCount, variant.Layer.Name));
        Assert.Equal((2, 0.5f), (plain.Transform.ChildCount, plain.GetComponent<Keeper>()!.Wick.Flicker.Depth));
    }

    [Fact]
    public void Nested_copies_keep_their_own_ids_and_can_be_reached_into()
    {
        // Three Wicks carry the id "flame" here. A bare $flame in the outer Keeper means the outer
        // one, and $Right.flame goes into a copy. Inside the entry for Right, a key such as $flame
        // addresses that copy, while the value $root still means the root of the outer template.
        var post = SpawnYaml("""
            Keeper: { wick: $Right.flame, switches: [$Left/Glass, $flame] }
            Wick: { id: flame }
            children:
              Left: { template: test/Lamp, with: { height: 7 } }
              Right: { template: test/Lamp, Keeper: { perch: $root }, $flame: { height: 9 }, $Hook: { scale: 3 } }
            $Right.flame: { fuel: Tallow }
            """);

        var (outer, left, right) = (post.GetComponent<Keeper>()!, KeeperOf(post, "Left"), KeeperOf(post, "Right"));
        Assert.Equal((7f, 9f), (left.Wick.Height, right.Wick.Height));
        Assert.Equal((Fuel.Oil, Fuel.Tallow), (left.Wick.Fuel, right.Wick.Fuel));
        Assert.Equal(3f, post.Transform.FindChild("Right/Glass/Hook")!.LocalScale.X);
        Assert.Same(right.Wick, outer.Wick);
        Assert.Equal([left.Wick, post.GetComponent<Wick>()!], outer.Switches);
        // Left was given no perch, so the reference from test/Lamp must have been turned to the
        // Hook in its own copy.
        Assert.Same(post.Transform.FindChild("Left/Glass/Hook"), left.Perch);
        Assert.Same(post.Transform, right.Perch);
    }

    [Fact]
    public void Arguments_pass_through_variants_and_keep_the_meaning_of_their_references()
    {
        AddContent("templates/test/Bell.yaml", """
            params: { target: , size: 1 }
            name: Bell$(size)
            Wick: { id: flame }
            Keeper: { wick: $(target), rung: $(target).Ignite }
            """);
        // Being abstract, this template may leave the required target unset.
        AddContent("templates/test/BigBell.yaml", "{ base: test/Bell, with: { size: 5 }, abstract: true }");

        // $flame is written in the tower and must keep meaning the tower's Wick, although Bell has
        // one with the same id. $self means the child being placed.
        var tower = SpawnYaml("""
            Wick: { id: flame }
            children:
              - { template: test/BigBell, with: { target: $flame } }
              - { template: test/Bell, with: { target: $self } }
            """);
        // The copy of the variant goes by the variant's own name and not "Bell5", while the plain
        // one is named from its default size, "Bell1".
        KeeperOf(tower, "BigBell").Rung.Invoke();

        Assert.True(tower.GetComponent<Wick>()!.IsOn);
        Assert.False(KeeperOf(tower, "Bell1").Wick.IsOn);
    }

    [Fact]
    public void Callbacks_act_on_the_copy_with_their_own_or_the_passed_value()
    {
        // A value written after a member is passed as it stands; $flame.IsOn has none and so takes
        // whatever the callback is invoked with.
        var keeper = SpawnYaml("""
            base: test/Lamp
            Keeper:
              rung: [$Glass.Ignite, $Tassel.SetActive: false, $flame.Enabled: false]
              toggled: $flame.IsOn
            """).GetComponent<Keeper>()!;

        keeper.Rung.Invoke();
        Assert.Equal((true, false), (keeper.Wick.IsOn, keeper.Wick.Enabled));
        Assert.False(keeper.Transform.FindChild("Tassel")!.SceneObject.IsActive);

        // Rung has just set IsOn to true, so false here can only come from the value passed in.
        keeper.Toggled.Invoke(false);
        Assert.False(keeper.Wick.IsOn);
    }

    /// <summary>
    /// Chimney requires a Wick and gets one, but not a second when the list names one too, even
    /// after it. Within $Glass, a plain Wick overrides the one from the template, whereas one with
    /// a new id is an additional component.
    /// </summary>
    [Theory]
    [InlineData("components: [Chimney]", 1)]
    [InlineData("components: [Chimney, Wick]", 1)]
    [InlineData("components: [Wick, Wick]", 2)]
    [InlineData("children: [{ template: test/Lamp, $Glass: { Wick: {} } }]", 1)]
    [InlineData("children: [{ template: test/Lamp, $Glass: { Wick: { id: second } } }]", 2)]
    public void A_component_is_added_unless_it_is_there_to_be_overridden(string yaml, int wicks) =>
        Assert.Equal(wicks, SpawnYaml(yaml).GetComponentsInChildren<Wick>().Count());

    [Fact]
    public void Assets_and_templates_may_refer_to_each_other_in_circles()
    {
        // Heir names itself as successor and Thin as recipe; Thin leads to Thick and back to Heir.
        // Thick also takes Thin as its base, which gives it the 4 minutes and the yield.
        AddContent("templates/test/Heir.yaml",
            "{ base: test/Lamp, Keeper: { recipe: test/oils/Thin, successor: test/Heir } }");
        AddContent("data/test/oils.yaml", """
            assets:
              Thin: { Recipe: { drops: 1, minutes: 4, next: test/oils/Thick, yield: test/Heir } }
              Thick: { base: test/oils/Thin, SecretRecipe: { drops: 8, next: test/oils/Thin } }
            """);

        var heir = Content.Load<Template>("test/Heir");
        var thin = Content.Load<Recipe>("test/oils/Thin");
        var thick = Assert.IsType<SecretRecipe>(thin.Next);

        Assert.Same(thin, heir.Instantiate().GetComponent<Keeper>()!.Recipe);
        Assert.Same(heir.Root, heir.Root.GetComponent<Keeper>()!.Successor!.SceneObject);
        Assert.Equal((4, heir), (thick.Minutes, thick.Yield));
        // Each recipe saw the other's drops when it was enabled, 8 and 1, so both were filled
        // before either was enabled.
        Assert.Equal((1, 8, 1), (thin.TimesEnabled, thin.NextDropsWhenEnabled, thick.NextDropsWhenEnabled));
    }

    [Fact]
    public void A_data_asset_can_be_written_in_place()
    {
        // Without a kind the inner map becomes the type of the field, Recipe; naming SecretRecipe
        // inside "next" chooses the derived type.
        var recipe = SpawnYaml("""
            base: test/Lamp
            Keeper: { recipe: { drops: 2, next: { SecretRecipe: { drops: 3 } } } }
            """).GetComponent<Keeper>()!.Recipe!;

        Assert.IsType<SecretRecipe>(recipe.Next);
        Assert.Equal((2, 3), (recipe.Drops, recipe.NextDropsWhenEnabled));
    }

    [Theory]
    [InlineData("scenes/test/Attic.yaml", "children: [{ template: test/Lamp }, { template: test/Lamp }]")]
    [InlineData("shelves/Attic.yaml", "[test/Lamp, test/Lamp]")]
    public void A_scene_loads_by_its_file_name_from_any_source(string path, string yaml)
    {
        AddContent(path, yaml);
        // Malformed on purpose: loading a scene must not read templates that it does not use.
        AddContent("templates/test/Unrelated.yaml", "never: [read");

        SceneLoader.Load("Attic");
        Step();

        Assert.Equal(2, Find.All<Keeper>().Count(keeper => keeper.SceneObject.Scene.Name == "Attic"));
    }

    /// <summary>
    /// The last name would lead to the real Lamp if it were resolved as a path. Such names count as
    /// not found, without an exception.
    /// </summary>
    [Theory]
    [InlineData("../settings")]
    [InlineData("../templates/test/Lamp")]
    [InlineData("test/../test/Lamp")]
    public void A_name_never_becomes_a_path(string name)
    {
        Assert.False(Content.HasScene(name));
        Assert.Null(Content.TryLoad<Template>(name));
        Assert.Null(Content.TryLoad<DataAsset>(name));
    }

    [Fact]
    public void The_settings_keep_layers_apart_both_ways()
    {
        var (layers, ground) = (PhysicsWorld.Current.Layers, Layer.Named("Ground"));

        Assert.False(layers[Layer.Named("Water"), ground]);
        // Shows that the first result is a setting for that pair, and not a matrix in which
        // nothing meets Ground.
        Assert.True(layers[Layer.Named("Player"), ground]);
    }

    private static Keeper KeeperOf(SceneObject root, string child) =>
        root.Transform.FindChild(child)!.GetComponent<Keeper>()!;
}
