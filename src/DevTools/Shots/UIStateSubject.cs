/*
 * Stages a page by loading the scene chosen for it, stepping the game loop while the scene
 * settles, then finding the page by its exact type. Open tries the menu's own route first for a
 * menu page. It forces the state machine only if the page is still not current.
 */
using System.Reflection;
using Engine.Assets;
using Engine.Hosting;

namespace DevTools.Shots;

/// <summary>
/// A page of the running game, named by its class: on the title screen, or in the room of the save when there is one
/// (where a shop's page is), else in the first room.
/// </summary>
internal sealed class UIStateSubject : IShotSubject
{
    private const float FrameSeconds = 1f / 30f;
    private const int FramesToSettle = 75;

    /// <summary>
    /// Keyed by the bare class name, so two concrete pages of the same name in different namespaces
    /// would make this initialiser throw.
    /// </summary>
    private static readonly Dictionary<string, Type> Pages = typeof(UISubState).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(UISubState)) && !type.IsAbstract).ToDictionary(type => type.Name);

    public string Kind => "state";

    public int Priority => 25;

    public IEnumerable<string> Names(ContentLibrary content) => Pages.Keys;

    public void Stage(ContentLibrary content, string name)
    {
        var scenes = GameplayResources.Instance.SceneNames;
        var isOnTitleScreen = Pages[name].IsSubclassOf(typeof(MainMenuUISubState));
        var savedRoom = SaveManager.LoadSaveDataFromDisk()?.LastSavedScene;
        SceneLoader.Load(isOnTitleScreen ? scenes.MainMenuScene
            : string.IsNullOrEmpty(savedRoom) ? scenes.FirstDefaultScene
            : savedRoom);
        // 75 frames of 1/30 s give the scene 2.5 s of stepped time before its pages are looked
        // for.
        for (var frame = 0; frame < FramesToSettle; frame++)
            GameLoop.Current.Step(FrameSeconds);

        Open(Find.All<UISubState>().Find(page => page.GetType() == Pages[name])
            ?? throw new SourceLine("content", 0).Error($"the scene {SceneLoader.ActiveScene} has no page {name}"));
    }

    private static void Open(UISubState page)
    {
        Find.First<MainMenuUIStartGameState>()?.SelectedSaveFileId = 0;
        if (page is MenuUISubState menuPage)
        {
            Find.First<IngameUIStateController>()!.ChangeToMenuState(onlyWhenOpenable: false);
            Find.First<MenuTabController>()?.ChangeTab(menuPage);
        }

        if (page.GetCurrentSubState<UISubState>() == page)
            return;

        // The property is looked up by its name as text, so renaming it still compiles but fails
        // here.
        var machine = typeof(UISubState).GetProperty("uiStateMachine", BindingFlags.Instance | BindingFlags.NonPublic)!;
        ((ActorStateMachine)machine.GetValue(page)!).ForceToChangeState(page);
    }
}
