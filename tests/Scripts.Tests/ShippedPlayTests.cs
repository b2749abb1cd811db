using DevTools.Playing;
using Engine.Assets;

namespace Scripts.Tests;

public sealed class ShippedPlayTests
{
    public static readonly string Folder = Path.Join(ShippedContent.AuthoredDirectory, "..", "tests", "plays");

    /// <summary>The whole road is long, and CI plays it as a stage of its own.</summary>
    private static readonly string Campaign = Path.Join(Folder, "campaign.play");

    /// <summary>Goes on from the campaign's save, after it in the same stage.</summary>
    private static readonly string Completion = Path.Join(Folder, "completion.play");

    public static TheoryData<string> Scripts() =>
    [
        .. Directory.GetFiles(Folder, "*.play", SearchOption.AllDirectories)
            .Except([.. Players.StateCoverageTests.Scripts, Campaign, Completion])
            .Select(file => Path.GetRelativePath(Folder, file)),
    ];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_script_plays_to_its_end(string name) => PlayScript.Load(Path.Join(Folder, name)).Run(new());

    [Fact]
    public void The_same_seed_and_input_give_the_same_hash_and_other_input_another()
    {
        var walkRight = new PlayScript("right", "from-room Thornwood_01\nuntil control yes\npress right 1");
        var first = walkRight.Run(new());
        var other = new PlayScript("left", "from-room Thornwood_01\nuntil control yes\npress left 1").Run(new());

        Assert.Equal(first, walkRight.Run(new()));
        Assert.NotEqual(first.Hash, other.Hash);
    }
}
