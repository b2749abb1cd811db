/*
 * Checks which notes a bake redoes after a change, what it leaves in the baked folder, and how it
 * copes with a damaged cache and with faults. Every test starts from its own Workshop, filled with
 * four notes, a shared text and a palette. NoteStep takes the text of a note as its order, so
 * a.txt depends on itself alone, while b.txt also reads shared.txt, c.txt lists extras and d.txt
 * looks up a colour. A test usually bakes once to settle that state, edits a file and bakes again.
 */
using Baker.Pipeline;
using Engine.Assets;

namespace Baker.Tests.Pipeline;

public sealed class BakeryTests : IDisposable
{
    private readonly Workshop _shop = new();

    public BakeryTests() => Fill(_shop);

    public void Dispose() => _shop.Dispose();

    /// <summary>
    /// The last value names the notes that the second bake must redo. Adding blue to the palette
    /// bakes nothing, because d.txt asked only for red; turning red into #ee0000 bakes d.txt.
    /// </summary>
    [Theory]
    [InlineData("content/unrelated.txt", "x", "")]
    [InlineData("content/notes/a.txt", "changed", "notes/a.txt")]
    [InlineData("content/shared.txt", "changed", "notes/b.txt")]
    [InlineData("content/extras/new.txt", "x", "notes/c.txt")]
    [InlineData("content/palette.yaml", "red: '#ff0000'\nblue: '#0000ff'", "")]
    [InlineData("content/palette.yaml", "red: '#ee0000'", "notes/d.txt")]
    [InlineData("code", "changed", "notes/a.txt notes/b.txt notes/c.txt notes/d.txt")]
    public void A_change_bakes_only_what_it_touches(string path, string text, string baked)
    {
        // Without this first bake all four notes would be new to the second one, whatever was
        // edited.
        Bake(_shop);
        _shop.Write(path, text);

        Assert.Equal(baked, string.Join(' ', Bake(_shop).Baked));
    }

    [Fact]
    public void The_baked_folder_follows_edits_removals_and_reverts()
    {
        Bake(_shop);
        _shop.Write("content/shared.txt", "second");
        File.Delete(_shop.PathOf("content/notes/a.txt"));
        Bake(_shop);
        Assert.Equal("second", File.ReadAllText(_shop.PathOf("artifacts/baked/notes/b")));
        Assert.False(File.Exists(_shop.PathOf("artifacts/baked/notes/a")));

        // These are inputs that the first bake already saw, so the old result must come back
        // without the step running again.
        _shop.Write("content/shared.txt", "first");
        Assert.Empty(Bake(_shop).Baked);
        Assert.Equal("first", File.ReadAllText(_shop.PathOf("artifacts/baked/notes/b")));
    }

    [Fact]
    public void A_second_checkout_is_served_from_the_cache()
    {
        Bake(_shop);
        // The other workshop has its own content and baked folder, and shares nothing but the
        // cache.
        using var other = new Workshop(sharingCacheWith: _shop);
        Fill(other);

        Assert.Empty(Bake(other).Baked);
        Assert.Equal("plain", File.ReadAllText(other.PathOf("artifacts/baked/notes/a")));
    }

    [Theory]
    [InlineData("jobs")]
    [InlineData("outputs")]
    public void A_damaged_cache_only_costs_a_bake(string folder)
    {
        Bake(_shop);
        // The baked files must go too, or the last check could pass on what the first bake left
        // behind.
        Directory.Delete(_shop.Folders.Baked, recursive: true);
        foreach (var file in Directory.GetFiles(_shop.PathOf($"cache/{folder}"), "*", SearchOption.AllDirectories))
            File.WriteAllText(file, "{");

        Assert.Empty(Bake(_shop).Faults);
        Assert.Equal("plain", File.ReadAllText(_shop.PathOf("artifacts/baked/notes/a")));
    }

    [Fact]
    public void A_fault_is_reported_by_every_build_and_spares_the_other_files()
    {
        _shop.Write("content/notes/a.txt", "fault");
        Bake(_shop);

        // Nothing changed since the bake above, so this shows that a failed note is not taken for
        // finished.
        Assert.Equal("notes/a.txt:3: broken", Assert.Single(Bake(_shop).Faults).Message);
        Assert.True(File.Exists(_shop.PathOf("artifacts/baked/notes/b")));
    }

    [Fact]
    public void A_file_that_breaks_keeps_what_it_last_baked_to_until_it_is_mended()
    {
        Bake(_shop);
        _shop.Write("content/notes/a.txt", "fault");

        Assert.Equal("notes/a.txt:3: broken", Assert.Single(Bake(_shop).Faults).Message);
        Assert.Equal("plain", File.ReadAllText(_shop.PathOf("artifacts/baked/notes/a")));
        // A second bake of the same broken text must neither forget the fault nor drop the old
        // output.
        Assert.Single(Bake(_shop).Faults);
        Assert.Equal("plain", File.ReadAllText(_shop.PathOf("artifacts/baked/notes/a")));

        _shop.Write("content/notes/a.txt", "mended");
        Assert.Empty(Bake(_shop).Faults);
        Assert.Equal("mended", File.ReadAllText(_shop.PathOf("artifacts/baked/notes/a")));

        File.Delete(_shop.PathOf("content/notes/a.txt"));
        Bake(_shop);
        Assert.False(File.Exists(_shop.PathOf("artifacts/baked/notes/a")));
    }

    private static void Fill(Workshop shop)
    {
        shop.Write("content/notes/a.txt", "plain");
        shop.Write("content/notes/b.txt", "include");
        shop.Write("content/notes/c.txt", "list");
        shop.Write("content/notes/d.txt", "colour");
        shop.Write("content/shared.txt", "first");
        shop.Write("content/palette.yaml", "red: '#ff0000'");
    }

    private static BakeResult Bake(Workshop shop) => shop.Bake(new NoteStep());

    private sealed class NoteStep : BakeStep
    {
        /// <summary>
        /// Workshop.Bake creates this file empty if it is missing; the theory writes to it to stand
        /// for a change of the step itself.
        /// </summary>
        public override IReadOnlyList<string> Code => ["code"];

        public override IEnumerable<string> FindSources(ContentFolder content) =>
            content.List("notes", ".txt");

        /// <summary>
        /// Other texts, such as "plain" and "mended", bake to themselves.
        /// </summary>
        public override void Bake(BakeJob job) => job.WriteText(job.Name, job.ReadText(job.Source) switch
        {
            "include" => job.ReadText("shared.txt"),
            "list" => string.Join(' ', job.List("extras", ".txt")),
            "colour" => $"{job.FindColour("red")}",
            "fault" => throw new SourceLine(job.Source, 3).Error("broken"),
            var text => text,
        });
    }
}
