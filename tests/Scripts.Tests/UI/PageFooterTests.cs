/*
 * Checks menu layouts by geometry. Each case sets the language, spawns a page template under a new
 * canvas and walks the UISubState pages in it. For each page it gathers the images of its footers
 * and asserts that no narrower image with a bleed overlaps one of them. Rectangles pass through
 * Drawn first, which puts them in the root canvas's space, so rects with different parents can be
 * compared.
 */
using Engine.Hosting;
using Engine.UI;

namespace Scripts.Tests.UI;

public sealed class PageFooterTests : EngineTest
{
    /// <summary>The row of actions that every title page which goes back shares.</summary>
    private const string SharedFooter = "BackButton";

    [Theory]
    [InlineData("ui/title/Menu", SystemLanguage.English)]
    [InlineData("ui/title/Menu", SystemLanguage.Turkish)]
    [InlineData("ui/pause/Menu", SystemLanguage.English)]
    [InlineData("ui/pause/Menu", SystemLanguage.Turkish)]
    [InlineData("ui/shops/Sword", SystemLanguage.Turkish)]
    [InlineData("ui/shops/Herbs", SystemLanguage.Turkish)]
    [InlineData("ui/shops/Spells", SystemLanguage.Turkish)]
    [InlineData("ui/shops/Charms", SystemLanguage.Turkish)]
    public void No_panel_of_a_page_reaches_into_its_footer(string pages, SystemLanguage language)
    {
        LocalizationManager.ChangeLocalizationLanguage(language, riseEvent: true);
        SpawnYaml("Camera: {}\ntag: MainCamera");
        var canvas = SpawnYaml($"{{ Canvas: {{}}, children: [{{ template: {pages} }}] }}");
        Step(2);
        var shared = canvas.GetComponentsInChildren<UiRect>(includeInactive: true)
            .FirstOrDefault(rect => rect.SceneObject.Name == SharedFooter);

        foreach (var page in canvas.GetComponentsInChildren<UISubState>(includeInactive: true))
        {
            var footers = page.GetComponentsInChildren<UiRect>(includeInactive: true)
                .Where(rect => rect.SceneObject.Name == "Footer").ToList();
            // The shared row is looked up once for the whole canvas, but counts only for a page
            // whose useBackButton is true; otherwise a page without a way back would be held to a
            // footer it does not use.
            if (shared is not null && UsesBackButton(page))
                footers.Add(shared);

            var actions = footers.SelectMany(footer => footer.GetComponentsInChildren<Image>(includeInactive: true)).ToList();
            var width = Canvas.RootOf(page)!.UiRect.Rect.Width;
            // The footer's own images are left out because each would overlap itself.
            var panels = page.GetComponentsInChildren<Image>(includeInactive: true)
                .Where(image => image.Bleed > 0f && !actions.Contains(image) && Drawn(image.RequireComponent<UiRect>()).Width < width);
            // A shade or a map drawn across the whole page lies behind the footer by design.
            foreach (var panel in panels)
            {
                // Drawn covers the rect alone, so the bleed is added here to test the area the
                // picture really reaches.
                var drawn = Drawn(panel.RequireComponent<UiRect>()).Grown(panel.Bleed);
                foreach (var action in actions)
                {
                    var under = Drawn(action.RequireComponent<UiRect>());
                    Assert.False(drawn.Overlaps(under), $"{panel.SceneObject.Path} at {drawn} reaches into {action.SceneObject.Path} at {under}");
                }
            }
        }
    }

    /// <summary>
    /// Single throws when no member, or more than one, is called useBackButton, so renaming that
    /// member breaks these tests.
    /// </summary>
    private static bool UsesBackButton(UISubState page) => page is MainMenuUISubState
        && (bool)AuthoredMember.Of(page.GetType()).Single(member => member.Name == "useBackButton").GetValue(page)!;

    private static Rect Drawn(UiRect rect)
    {
        var canvas = Canvas.RootOf(rect)!.UiRect;
        var min = canvas.Transform.InverseTransformPoint(rect.Transform.TransformPoint(rect.Rect.Min));
        var max = canvas.Transform.InverseTransformPoint(rect.Transform.TransformPoint(rect.Rect.Max));
        return Rect.FromCorners(min.XY, max.XY);
    }
}
