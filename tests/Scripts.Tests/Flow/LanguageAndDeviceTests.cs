/*
 * Checks which language the game picks and that labels on screen follow both the language and the
 * input device. The constructor adds a small word table in English and Turkish, which the label
 * tests reach through locale/Words.
 */
using Engine.Hosting;
using Engine.Input;
using Engine.UI;
using Orvex.Save;

namespace Scripts.Tests.Flow;

public sealed class LanguageAndDeviceTests : EngineTest
{
    private const string Text = "Label: { style: text/Body }\n";

    public LanguageAndDeviceTests()
    {
        AddContent("text/Words.csv", "# key,English,Turkish\nenter,Begin,Giriş\ntap,Tap,Dokun\npress,Press,Bas");
        AddContent("data/locale/Words.yaml", "CsvLocalizationBuilder: { settings: locale/Layout, localeText: Words }");
    }

    /// <summary>
    /// A saved choice counts only if it names a known language: "Elvish" falls back to the
    /// machine's Turkish. A machine language that the game lacks, such as "de", gives English.
    /// </summary>
    [Theory]
    [InlineData("tr", null, SystemLanguage.Turkish)]
    [InlineData("de", null, SystemLanguage.English)]
    [InlineData("tr", "English", SystemLanguage.English)]
    [InlineData("tr", "Elvish", SystemLanguage.Turkish)]
    public void The_chosen_language_wins_over_the_machines(string machine, string? chosen, SystemLanguage expected)
    {
        Host.Language = machine;
        if (chosen is not null)
            PlayerPrefsExtended.SetString(PlayerPrefsKeyValues.Language, chosen);

        LocalizationManager.InitializeCurrentLanguage();

        Assert.Equal(expected, LocalizationManager.CurrentLanguage);
    }

    [Fact]
    public void A_hidden_label_follows_the_language_and_its_rules_of_case()
    {
        var label = SpawnYaml(Text + "UITextLocalizer: { csvParser: locale/Words, keyValue: enter, style: ToUpper }");
        var languages = Content.Load<LanguageSwitch>("locale/Languages");
        Step();
        // The label is hidden only after a step, and its text must still change while it is
        // inactive.
        label.SetActive(false);

        languages.SwtichToPreviousLanguage();
        // Turkish upper case turns i into a dotted İ, so casing by the rules of another language
        // would give "GIRIŞ" and fail.
        Assert.Equal("GİRİŞ", label.RequireComponent<Label>().Text);
        Assert.Equal(SystemLanguage.Turkish, LocalizationManager.GetSavedLanguage());

        languages.SwitchToNextLanguage();
        Assert.Equal("BEGIN", label.RequireComponent<Label>().Text);
    }

    [Fact]
    public void A_prompt_follows_the_device_in_use_and_is_not_fooled_by_on_screen_buttons()
    {
        var pad = Devices.Hub.Add(new Gamepad(Devices.Hub));
        Step();
        var label = SpawnYaml(Text + """
            InputDeviceRelatedLocalizer:
              usedByOtherComponents: false
              uiLocaleData: locale/Words
              inpoutRelatedKeys: [{ deviceType: Touchscreen, key: tap }, { deviceType: Controller, key: press }]
            """).RequireComponent<Label>();
        // Two steps pass before the text is read, so the localizer can react to the input.
        string After(Action input)
        {
            input();
            Step(2);
            return label.Text;
        }

        // Each line starts from the device that the line before left in use, so their order
        // matters. Lifting the finger or pressing a button of the virtual gamepad must leave "Tap"
        // in place, while removing the real pad brings it back.
        Assert.Equal("Press", After(() => pad[GamepadButton.North].Send(1f)));
        Assert.Equal("Tap", After(() => Devices.Touchscreen.Send(1, TouchPhase.Began, Vector2.One)));
        Assert.Equal("Tap", After(() => Devices.Touchscreen.Send(1, TouchPhase.Ended, Vector2.One)));
        Assert.Equal("Tap", After(() => Devices.VirtualGamepad[GamepadButton.South].Send(1f)));
        Assert.Equal("Press", After(() => pad[GamepadButton.South].Send(1f)));
        Assert.Equal("Tap", After(() => Devices.Hub.Remove(pad)));
    }
}
