/*
 * Writes the application's version, after a "v", into its label at the start.
 */
using Engine.Hosting;
using Engine.UI;

/// <summary>Shows the game's version.</summary>
public sealed class GameVersionNumberDisplayer : Behaviour
{
    [Authored] private Label? _versionNumberText;

    protected override void OnStart() => _versionNumberText?.Text = "v" + Application.Version;
}
