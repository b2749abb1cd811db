using System.IO.Hashing;
using DevTools.Playing;
using Orvex.Messaging;

namespace DevTools.Crashing;

/// <summary>
/// The game that gets killed: it plays on in a room and saves as a rest point has it save, over and over, and says
/// after each save how long the saved game had been played, and the hash of the file that it wrote.
/// </summary>
internal static class Saver
{
    public const string SavedLine = "saved";
    public const string Room = "Thornwood_01";

    private const float SecondsBetweenSaves = 0.2f;

    /// <summary>The first slot's save, as it lies in the data folder.</summary>
    public static string SaveFile => $"{SaveSettings.GetFileName(0)}.json";

    public static string HashOf(byte[] file) => Convert.ToHexString(XxHash128.Hash(file));

    public static int Run(string dataDirectory)
    {
        using var game = new GameSession(new SessionOptions { DataDirectory = dataDirectory, Room = Room });
        var saves = 0;
        EventMessenger.Instance.AddListener<GameSavedEvent>(saved =>
        {
            saves++;
            var file = File.ReadAllBytes(Path.Join(dataDirectory, SaveFile));
            Console.WriteLine($"{SavedLine} {saved.SaveData.TotalPlayTime} {HashOf(file)}");
            Console.Out.Flush();
        });

        while (true)
        {
            var before = saves;
            EventMessenger.Instance.Raise(new GameSavingEvent());
            game.RunUntil(() => saves > before);
            game.Run(SecondsBetweenSaves);
        }
    }
}
