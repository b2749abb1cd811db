using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Assets;
using Engine.Input;

namespace Scripts.Tests.Bosses;

/// <summary>
/// A boss's whole fight in the real game, begun from the room before its lair, with saves kept in a folder of its own.
/// </summary>
public abstract class FightTest(string room, string? extraContent = null) : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory();

    protected GameSession Game { get; private set; } = null!;

    protected static Boss Boss => Find.First<Boss>()!;

    protected static Player Player => PlayerView.Current!.Player;

    protected static int Xp => Player.RequireComponent<PlayerXp>().XpCount;

    protected abstract float FightLimit { get; }

    protected Pilot Pilot => new(Game, FightLimit);

    public void Dispose()
    {
        Game.Dispose();
        _data.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void Hit(DamageReceiver victim, int damage = 999) => victim.ReceiveDamage(
        new DamageData(Vector3.One, Vector3.Left, ContentLibrary.Current.Load<DamageType>("damage/Blow"), damage));

    /// <param name="save">Null to go on from what the last run stored.</param>
    protected void Start(string? save, int fps = 60, int seed = 1)
    {
        Game = new GameSession(new SessionOptions
        {
            Room = room,
            Fps = fps,
            Seed = seed,
            StartSave = save,
            DataDirectory = _data.FullName,
            ExtraContent = extraContent is null
                ? null
                : ContentFolder.FromDisk(Path.Join(ShippedContent.AuthoredDirectory, extraContent)),
        });
        Game.Run(0.5f);
    }

    /// <summary>A save in the room that the fight is begun from, of a player with these levels and powers.</summary>
    protected string SaveOf(string location, int playTime, int health, int power, int magic, int sword, string[] abilities) =>
        $$"""
        { "TotalPlayTime": {{playTime}}, "PlayerHealthLevel": {{health}}, "PlayerPowerLevel": {{power}},
          "PlayerMagicLevel": {{magic}}, "PlayerSword": { "id": "Sword", "level": {{sword}} },
          "UnlockedAbilities": [{{string.Join(", ", abilities.Select(ability => $"\"{ability}\""))}}],
          "LastSavedScene": "{{room}}", "LastSavedLocation": "{{location}}", "LastEnteredLocation": "{{location}}" }
        """;

    /// <summary>Walks in, hears the boss out if it speaks, and waits for the fight to begin.</summary>
    protected void BeginFirstFight(bool speaks = true)
    {
        Pilot.Leave(1);
        if (speaks)
            Game.ReadConversation();
        Game.RunUntil(() => PlayerView.Current!.HasControl);
    }

    /// <summary>
    /// Walks out of the won lair, saves as if at the rest of the room that the fight was begun from, starts the game
    /// again from that save, and walks back into the lair, where the boss must no longer stand.
    /// </summary>
    /// <param name="wayOut">-1 to leave the lair the way the player came in, 1 to go on.</param>
    protected void SaveAndComeBack(int wayOut, string location, string lair)
    {
        Pilot.Leave(wayOut);
        EventMessenger.Instance.Raise(new GameAutoSavingEvent(room, location));
        Game.Run(1f);
        Game.Dispose();
        Start(save: null);
        Pilot.Leave(1);
        Assert.Equal((lair, false), (SceneLoader.ActiveScene.Name, Boss.IsActive));
    }

    /// <summary>
    /// Kills the player and takes them back through the death page, and up from a rest point if they wake at one,
    /// until they stand in the room where the fight began.
    /// </summary>
    protected void DieAndComeBack()
    {
        Game.RunUntil(() => Player.DamageReceiver.CanReceiveDamage);
        Hit(Player.DamageReceiver);
        // The page's button is the sword's too, so it is pressed only while the page still needs it.
        for (var seconds = 0; seconds < 20 && !IsBack(); seconds++)
        {
            Game.Run(1f);
            if (!IsBack())
                Game.Press(Game.Page is GameplayUIRestingState ? GamepadButton.East : GamepadButton.West);
        }

        Assert.True(IsBack(), $"not back in {room} but in {SceneLoader.ActiveScene.Name}");
        bool IsBack() => SceneLoader.ActiveScene.Name == room && PlayerView.Current!.HasControl;
    }
}
