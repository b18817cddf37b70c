/*
 * OnUpdate counts timeLeft down and fills the cooldown picture; at zero SetReady marks the button
 * ready and flashes it. CallOrbitalSupport then opens the targeting screen, or flashes the error
 * picture if charging is not done. Opening the screen does not use up the charge: the button stays
 * ready until ResetCooldown is called.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The orbital-support button: it charges for a minute of game time, then a press opens the targeting screen; a press
/// before that flashes its error picture.
/// </summary>
public partial class OrbitalSupportButtonHelper : Component
{
    /// <summary>Seconds a flash takes to fade.</summary>
    public const float FlashTime = 0.5f;

    /// <summary>Seconds of charging, frame time.</summary>
    public float cooldownTime = 60f;

    public float timeLeft, fillProportion;
    public bool isReady, activated;
    public Image? cooldownImage, flashImage, errorImage;
    public UIManager? gameManager;

    protected override void OnCreate()
    {
        cooldownImage = Find("CooldownImage");
        flashImage = Find("FlashImage");
        errorImage = Find("ErrorImage");
        gameManager = ObjectFinder.GetUIManager();
        timeLeft = cooldownTime;
        isReady = false;
    }

    /// <summary>
    /// Takes the first match, inactive children included, or null; the users of these pictures
    /// accept null.
    /// </summary>
    Image? Find(string name)
    {
        foreach (var image in Entity.GetAllInChildren<Image>(includeInactive: true))
            if (image.Entity.Name == name) return image;
        return null;
    }

    /// <summary>
    /// Disabling stops a fade before it can hide its picture, so both are hidden on return.
    /// </summary>
    protected override void OnEnable()
    {
        flashImage?.Enabled = false;
        errorImage?.Enabled = false;
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnUpdate()
    {
        if (timeLeft <= 0f) return;
        timeLeft -= Time.DeltaTime;
        // With 45 of 60 seconds left the fill is 0.25.
        fillProportion = (cooldownTime - timeLeft) / cooldownTime;
        // It fills up while charging, the opposite sense of the ability buttons.
        cooldownImage?.FillAmount = fillProportion;
        // The isReady test avoids a second flash when SetReady was already called during the
        // charge.
        if (timeLeft <= 0f && !isReady) SetReady();
    }

    public void CallOrbitalSupport()
    {
        if (!isReady)
        {
            VisualiseError();
            return;
        }
        // Looks the manager up again if the remembered one has been destroyed.
        var manager = Component.IsAlive(gameManager) ? gameManager : gameManager = ObjectFinder.GetUIManager();
        manager?.ChangeMode(UIScreen.UIScreenType.GameOrbitalSupportUI);
    }

    public void ResetCooldown()
    {
        timeLeft = cooldownTime;
        isReady = false;
    }

    public void SetReady()
    {
        isReady = true;
        Flash(flashImage);
    }

    public void VisualiseError() => Flash(errorImage);

    void Flash(Image? image)
    {
        // On a hidden button only the flash is skipped; SetReady has already set isReady.
        if (image is null || !Entity.ActiveInHierarchy) return;
        StartRoutine(FlashRoutine(image));
    }

    IEnumerator FlashRoutine(Image image)
    {
        var colour = image.Color;
        image.Enabled = true;
        float t = 0f;
        while (t < FlashTime)
        {
            // The fade replaces the picture's own alpha, from 1 down: 0.75 at 0.125 s. The
            // starting colour is put back afterwards.
            image.Color = colour with { A = (FlashTime - t) / FlashTime };
            t += Time.DeltaTime;
            yield return null;
        }
        image.Color = colour;
        image.Enabled = false;
    }
}
