/*
 * Checks how the world map is moved to show a chosen place. Each test spawns the map on a canvas,
 * calls FrameToLocation and lets frames pass before it measures. Positions are first brought into
 * one common space, the page's or the world's, because the map itself has been moved.
 */
using Engine.Hosting;
using Engine.UI;

namespace Scripts.Tests.UI;

public sealed class WorldMapFramingTests : EngineTest
{
    /// <summary>
    /// Given to the framer and used again in the check, so the two cannot drift apart.
    /// </summary>
    private const float FooterHeight = 30f;

    [Theory]
    [InlineData("Thornwood", 1)]
    [InlineData("Catacombs", -1)]
    [InlineData("Cemetery", -1)]
    [InlineData("CursedPlace", -1)]
    [InlineData("Tower", -1)]
    [InlineData("Castle", -1)]
    public void A_framed_place_comes_towards_the_middle_and_no_name_lies_under_the_footer(string place, int across)
    {
        SpawnYaml("Camera: {}\ntag: MainCamera");
        var canvas = SpawnYaml($$"""
            { Canvas: {}, children: [{ template: ui/maps/Valley, WorldmapPanelFramer: { footerHeight: {{FooterHeight}} } }] }
            """);
        Step(2);
        var framer = canvas.GetComponentInChildren<WorldmapPanelFramer>()!;
        var places = framer.GetComponentsInChildren<LocationPointController>(includeInactive: true);

        framer.FrameToLocation(places.First(each => each.SceneObject.Name == place));
        Step();

        var page = canvas.RequireComponent<UiRect>();
        // The map moves against the place: a positive X shifts it right, which brings in a place
        // on its left, such as Thornwood.
        Assert.Equal(across, MathF.Sign(framer.RequireComponent<UiRect>().AnchoredPosition.X));
        // Framing one place moves all the others too, so the names of all are checked, not just
        // that of the framed one.
        foreach (var each in places)
        {
            var name = each.LocationNameText!.RequireComponent<UiRect>();
            // Rect.Y is the lower edge of the name, carried through world space into that of the
            // page.
            var bottom = page.Transform.InverseTransformPoint(name.Transform.TransformPoint(new Vector3(0, name.Rect.Y)));
            Assert.True(
                bottom.Y >= page.Rect.Y + FooterHeight - 0.01f,
                $"{each.SceneObject.Name}'s name reaches down to {bottom.Y}, under the footer.");
        }
    }

    [Theory]
    [InlineData(1280, 720, SystemLanguage.English)]
    [InlineData(1280, 720, SystemLanguage.Turkish)]
    [InlineData(960, 720, SystemLanguage.Turkish)]
    [InlineData(1680, 720, SystemLanguage.Turkish)]
    public void The_framed_Thornwood_lies_whole_beside_the_info_panel_open_on_every_row(
        int width, int height, SystemLanguage language)
    {
        // Size and language are set before the map is spawned, so that its first layout already
        // uses them.
        Loop.Rendering.ScreenSize = new Vector2Int(width, height);
        LocalizationManager.ChangeLocalizationLanguage(language, riseEvent: true);
        SpawnYaml("Camera: {}\ntag: MainCamera");
        var canvas = SpawnYaml("{ Canvas: {}, children: [{ template: ui/pause/Worldmap }] }");
        Step(2);
        var framer = canvas.GetComponentInChildren<WorldmapPanelFramer>()!;
        var thornwood = framer.GetComponentsInChildren<LocationPointController>(includeInactive: true)
            .First(each => each.SceneObject.Name == "Thornwood");

        framer.FrameToLocation(thornwood);
        canvas.GetComponentInChildren<WorldmapInfoData>()!.InitializeInfoData();
        // Each row gets a value so that the panel is measured with all its rows open. The two
        // frames after that let it take its final size.
        foreach (var row in canvas.GetComponentsInChildren<MapInfoElement>())
            row.SetInfoValue(1, 9);
        Step(2);

        var panel = canvas.GetComponentInChildren<MapInfoPanel>()!.RequireComponent<UiRect>();
        var picture = thornwood.GetComponentsInChildren<UiRect>(includeInactive: true)
            .First(each => each.SceneObject.Name == "Picture");
        // World positions are compared, since the panel and the picture have different parents.
        var panelRight = panel.Transform.TransformPoint(panel.Rect.Max).X;
        var pictureLeft = picture.Transform.TransformPoint(picture.Rect.Min).X;
        Assert.True(pictureLeft > panelRight, $"the painting begins at {pictureLeft}, under the panel up to {panelRight}");
    }
}
