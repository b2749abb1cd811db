/*
 * Builds the input actions from an embedded JSON document and keeps each map and action in a
 * field, so that lookups by name happen once, in the constructor. GameplayActions and UIActions
 * are thin views that read those fields, while the remaining members forward to the action set.
 * Each instance parses its own set, so enabling, masks and listeners in one copy are separate from
 * those in another. The owner must dispose of it when done.
 */
using System.Collections;
using Engine.Input;

/// <summary>The game's input actions. Each user makes its own copy, and enables the map that it needs.</summary>
public sealed class PlayerControls : IDisposable, IEnumerable<InputAction>
{
    private const string DocumentName = "PlayerControls.json";
    /// <summary>
    /// Cannot be a valid list index, whereas 0 would be taken for the first scheme.
    /// </summary>
    private const int NotLookedUp = -1;

    internal readonly ActionMap m_Gameplay;
    /// <summary>
    /// Kept here and not in GameplayActions, because that view is a struct made anew on each access
    /// and could not hold listeners itself.
    /// </summary>
    internal readonly ActionListeners<IGameplayActions> m_GameplayActionsCallbackInterfaces;
    internal readonly InputAction m_Gameplay_Movement;
    internal readonly InputAction m_Gameplay_Jump;
    internal readonly InputAction m_Gameplay_PrimaryAttack;
    internal readonly InputAction m_Gameplay_SecondaryAttack;
    internal readonly InputAction m_Gameplay_Interaction;
    internal readonly InputAction m_Gameplay_PrimaryContact;
    internal readonly InputAction m_Gameplay_PrimaryPosition;
    internal readonly InputAction m_Gameplay_Tap;

    internal readonly ActionMap m_UI;
    internal readonly ActionListeners<IUIActions> m_UIActionsCallbackInterfaces;
    internal readonly InputAction m_UI_Back;
    internal readonly InputAction m_UI_XButton;
    internal readonly InputAction m_UI_YButton;
    internal readonly InputAction m_UI_RB;
    internal readonly InputAction m_UI_LB;
    internal readonly InputAction m_UI_Menu;
    internal readonly InputAction m_UI_DpadLeft;
    internal readonly InputAction m_UI_DpadRight;
    internal readonly InputAction m_UI_DpadUp;
    internal readonly InputAction m_UI_DpadDown;
    internal readonly InputAction m_UI_LeftJoystick;
    internal readonly InputAction m_UI_RightJoystick;
    internal readonly InputAction m_UI_RightTrigger;
    internal readonly InputAction m_UI_LeftTrigger;
    internal readonly InputAction m_UI_Navigate;
    internal readonly InputAction m_UI_Submit;
    internal readonly InputAction m_UI_Click;
    internal readonly InputAction m_UI_Point;

    /// <summary>
    /// Filled by SchemeNamed on first use of the matching property.
    /// </summary>
    private int m_KeyboardSchemeIndex = NotLookedUp;
    private int m_GamepadSchemeIndex = NotLookedUp;

    public PlayerControls()
    {
        // The document must be embedded under exactly this name. If it is missing, the stream is
        // null, and the exclamation mark only silences the compiler.
        using var document = typeof(PlayerControls).Assembly.GetManifestResourceStream(DocumentName)!;
        // Has to come first, since every map and action below is taken from this set.
        asset = ActionSet.FromJson(document);

        // The strings here and below must match the names in the JSON document; renaming an action
        // there means changing it here too.
        m_Gameplay = asset["Gameplay"];
        // Pairs the map with the function that turns a listener into its delegates. The map must
        // already be assigned.
        m_GameplayActionsCallbackInterfaces = new(m_Gameplay, GameplayActions.MethodsOf);
        m_Gameplay_Movement = m_Gameplay["Movement"];
        m_Gameplay_Jump = m_Gameplay["Jump"];
        m_Gameplay_PrimaryAttack = m_Gameplay["PrimaryAttack"];
        m_Gameplay_SecondaryAttack = m_Gameplay["SecondaryAttack"];
        m_Gameplay_Interaction = m_Gameplay["Interaction"];
        m_Gameplay_PrimaryContact = m_Gameplay["PrimaryContact"];
        m_Gameplay_PrimaryPosition = m_Gameplay["PrimaryPosition"];
        m_Gameplay_Tap = m_Gameplay["Tap"];

        m_UI = asset["UI"];
        m_UIActionsCallbackInterfaces = new(m_UI, UIActions.MethodsOf);
        m_UI_Back = m_UI["Back"];
        m_UI_XButton = m_UI["XButton"];
        m_UI_YButton = m_UI["YButton"];
        m_UI_RB = m_UI["RB"];
        m_UI_LB = m_UI["LB"];
        m_UI_Menu = m_UI["Menu"];
        m_UI_DpadLeft = m_UI["DpadLeft"];
        m_UI_DpadRight = m_UI["DpadRight"];
        m_UI_DpadUp = m_UI["DpadUp"];
        m_UI_DpadDown = m_UI["DpadDown"];
        m_UI_LeftJoystick = m_UI["LeftJoystick"];
        m_UI_RightJoystick = m_UI["RightJoystick"];
        m_UI_RightTrigger = m_UI["RightTrigger"];
        m_UI_LeftTrigger = m_UI["LeftTrigger"];
        m_UI_Navigate = m_UI["Navigate"];
        m_UI_Submit = m_UI["Submit"];
        m_UI_Click = m_UI["Click"];
        m_UI_Point = m_UI["Point"];
    }

    public ActionSet asset { get; }

    /// <summary>
    /// Applies to the whole set, so it covers the "Gameplay" and "UI" maps alike.
    /// </summary>
    public Binding? bindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    public IReadOnlyList<InputDevice>? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public IReadOnlyList<ControlScheme> controlSchemes => asset.Schemes;

    public IEnumerable<Binding> bindings => asset.Bindings;

    /// <summary>
    /// Makes a new view on each access, which costs little, as the view only wraps this instance.
    /// </summary>
    public GameplayActions Gameplay => new(this);

    public UIActions UI => new(this);

    public ControlScheme KeyboardScheme => SchemeNamed("Keyboard", ref m_KeyboardSchemeIndex);

    public ControlScheme GamepadScheme => SchemeNamed("Gamepad", ref m_GamepadSchemeIndex);

    /// <summary>
    /// Releases the set that the constructor created; the views handed out share it, so they should
    /// not be used afterwards.
    /// </summary>
    public void Dispose() => asset.Dispose();

    public bool Contains(InputAction action) => asset.Contains(action);

    /// <summary>
    /// Acts on the whole set; to switch on a single map, use Enable on the Gameplay or UI view.
    /// </summary>
    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    /// <summary>
    /// An unknown name or id gives null by default, or a KeyNotFoundException when throwIfNotFound
    /// is true.
    /// </summary>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        asset.FindAction(nameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action '{nameOrId}'.") : null);

    public int FindBinding(Binding mask, out InputAction? action) => asset.FindBinding(mask, out action);

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Looks up the index once and remembers it through the ref parameter, which lets both scheme
    /// properties share this code with a field each. If "Gamepad" is found at index 1, the field
    /// goes from -1 to 1, and later calls go straight to Schemes[1].
    /// </summary>
    private ControlScheme SchemeNamed(string name, ref int cachedIndex)
    {
        if (cachedIndex == NotLookedUp)
            cachedIndex = asset.FindSchemeIndex(name);
        // Reads the scheme afresh from the set; only its index is cached, so the order of schemes
        // must not change after the first lookup.
        return asset.Schemes[cachedIndex];
    }
}
