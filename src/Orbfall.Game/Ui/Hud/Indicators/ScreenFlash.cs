/*
 * A static call finds the scene's flash, picks a colour by type and either starts the Flash
 * routine or rewinds the one already running. Flash fades flashImage from flashColor to clear by
 * frame time, then switches it off. The flag visCorRunning decides between the two paths, so it
 * has to match whether the routine really runs.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>The full-screen colour flash for damage taken, healing and bonuses, fading out over two seconds.</summary>
public partial class ScreenFlash : Component
{
    static ScreenFlash? instance;

    static ScreenFlash() => Runtime.OnReset(static () => instance = null);

    public Image? flashImage;
    public Color flashColor;
    public Color flashColorDamage = new(1f, 0f, 0f, 0.2f), flashColorBonus = new(0f, 1f, 0f, 0.2f), flashColorBonusLight = new(0f, 1f, 0f, 0.1f);
    public float flasMaxShowTime = 2f, flasShowTime;
    public bool visCorRunning;
    public Routine? flashCor;

    /// <summary>
    /// Searches the scene when the remembered flash is missing or destroyed, and remembers what it
    /// finds.
    /// </summary>
    static ScreenFlash? Current => Component.IsAlive(instance) ? instance : instance = Scenes.Find<ScreenFlash>();

    /// <summary>Flashes the screen; a scene without a flash shows nothing.</summary>
    public static void VisualiseFlash(ScreenFlashType type) => Current?.VisualiseFlashInstance(type);

    protected override void OnCreate()
    {
        flashImage ??= Entity.Get<Image>();
        flashImage?.Color = flashColorBonusLight;
        flashImage?.Enabled = false;
    }

    /// <summary>
    /// A stopped routine never reaches its own last lines, so the flag is cleared here; left set,
    /// later flashes would only rewind a clock that nothing advances.
    /// </summary>
    protected override void OnDisable()
    {
        if (flashCor is not null) StopRoutine(flashCor);
        visCorRunning = false;
        flashImage?.Color = flashColorBonusLight;
        flashImage?.Enabled = false;
    }

    public void VisualiseFlashInstance(ScreenFlashType type)
    {
        flashColor = type switch
        {
            ScreenFlashType.Heal or ScreenFlashType.BonusGreen => flashColorBonus,
            ScreenFlashType.BonusBlue => flashColorBonusLight,
            _ => flashColorDamage,
        };
        // A running flash restarts its clock in the new colour.
        if (visCorRunning) flasShowTime = 0f;
        else flashCor = StartRoutine(Flash());
    }

    IEnumerator Flash()
    {
        visCorRunning = true;
        flashImage?.Enabled = true;
        flasShowTime = 0f;
        while (flasShowTime < flasMaxShowTime)
        {
            // At 0.5 s of 2 the blend is 0.25, so a damage flash has gone from alpha 0.2 to 0.15.
            flashImage?.Color = Color.Lerp(flashColor, Color.Clear, flasShowTime / flasMaxShowTime);
            flasShowTime += Time.DeltaTime;
            yield return null;
        }
        flashImage?.Enabled = false;
        visCorRunning = false;
    }
}
