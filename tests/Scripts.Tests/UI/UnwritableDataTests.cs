using DevTools.Playing;
using Engine.Storage;
using Engine.UI;
using Support;

namespace Scripts.Tests.UI;

/// <summary>A data folder that takes no saves is told of, with its cause, at start and wherever a save fails.</summary>
public sealed class UnwritableDataTests : IDisposable
{
    /// <summary>The first files that a check of the folder and a save write, each of which the fault must stop.</summary>
    private static readonly string[] FirstWritten = ["write-check.tmp", "Save0.json.tmp", "Preferences.json.tmp"];

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("gloamreach-unwritable");

    private string Data => Path.Join(_root.FullName, "data");

    public void Dispose()
    {
        _root.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    [Theory]
    [InlineData(WriteFault.None, "en", null)]
    [InlineData(WriteFault.Full, "en", "the disk is full")]
    [InlineData(WriteFault.ReadOnly, "en", "may only be read")]
    [InlineData(WriteFault.NotAFolder, "en", "a file stands where")]
    [InlineData(WriteFault.Full, "tr", "disk dolu")]
    [InlineData(WriteFault.ReadOnly, "tr", "yalnızca okunabiliyor")]
    [InlineData(WriteFault.NotAFolder, "tr", "yerinde bir dosya var")]
    public void The_title_tells_at_start_why_nothing_can_be_saved(WriteFault fault, string language, string? told)
    {
        using var unwritable = UnwritableFolder.Make(Data, fault, FirstWritten);
        using var game = new GameSession(new SessionOptions { DataDirectory = Data, Language = language });
        game.Run(2f);

        var notice = Find.First<MainMenuUIMainState>()!.Transform.FindChild("CannotSave")!.SceneObject;
        Assert.Equal(told is not null, notice.IsActiveInHierarchy);
        if (told is not null)
            Assert.Contains(told, notice.GetComponentInChildren<Label>()!.Text);
    }

    [Theory]
    [InlineData(WriteFault.Full, "the disk is full")]
    [InlineData(WriteFault.ReadOnly, "may only be read")]
    [InlineData(WriteFault.NotAFolder, "a file stands where")]
    public void A_save_that_the_game_makes_by_itself_and_fails_is_told_in_play_with_its_cause(WriteFault fault, string told)
    {
        using var game = new GameSession(new SessionOptions
        {
            DataDirectory = Data,
            Room = "Practice_01",
            ExtraContent = TestContent.Folder,
            StartSave = """{ "LastSavedScene": "Practice_01", "LastSavedLocation": "Thornwood" }""",
        });
        game.Run(2f);
        var notice = Find.First<SaveFailedTextInfoController>()!.RequireComponent<Label>();

        using (UnwritableFolder.Make(Data, fault, FirstWritten))
        {
            // A rest's own save is told of on the rest page.
            EventMessenger.Instance.Raise(new GameSavingEvent());
            game.Run(1f);
            Assert.Equal(0f, notice.Alpha);

            EventMessenger.Instance.Raise(new GameAutoSavingEvent("Practice_01", "Thornwood"));
            game.Run(1f);
            Assert.Equal(1f, notice.Alpha);
            Assert.Contains(told, notice.Text);
        }

        // Once saves can be written again, the next one takes the word back.
        EventMessenger.Instance.Raise(new GameAutoSavingEvent("Practice_01", "Thornwood"));
        game.Run(1.5f);
        Assert.Equal(0f, notice.Alpha);
    }
}
