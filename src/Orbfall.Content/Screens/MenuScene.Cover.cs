using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MenuScene
{
    /// <summary>
    /// A dark cover over the menu as it starts, fading once the screens have settled, and a pause before the consent
    /// dialog's answers appear, so a click meant for what stood there before cannot answer it.
    /// </summary>
    static void Covers(Entity root, GDPRmanager gdpr)
    {
        var canvas = Canvas.Create("Cover", 30, root).Entity;
        var cover = Entity.Create("Cover", canvas);
        cover.Add(new UiRect()).Stretch();
        cover.Add(new Image { Color = Color.Hex("#06080C") });
        cover.Add(new CanvasGroup());
        cover.Add(new SplashScreenVisualisation());
        if (gdpr.GDPRconsentMain is not { } consent) return;
        var answers = consent.Entity.GetAllInChildren<LayoutGroup>(true).FirstOrDefault(g => g.Entity.Name == "Buttons")?.Entity;
        if (answers is null) return;
        answers.SetActive(false);
        consent.Entity.Add(new EnablePause { target = answers });
    }
}
