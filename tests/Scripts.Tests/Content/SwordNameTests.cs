using Engine.Hosting;
using Orvex.Localization;

namespace Scripts.Tests;

/// <summary>The sword is one thing, named at the forge as on the status page.</summary>
public sealed class SwordNameTests : EngineTest
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Turkish)]
    public void The_forge_and_the_status_page_call_the_sword_by_one_name(SystemLanguage language)
    {
        var (forge, status) = (Content.Load<CsvLocalizationBuilder>("locale/Weapons"), Content.Load<CsvLocalizationBuilder>("locale/Abilities"));
        var name = status.GetLocalizedText("primaryAttack", language);

        Assert.False(string.IsNullOrEmpty(name));
        Assert.Equal(name, forge.GetLocalizedText("Sword", language));
    }
}
