using System.Collections;

namespace Orbfall.Game;

/// <summary>A banner row: fades in, holds, then collapses its height so the rows below move up, on real time.</summary>
public sealed class NotificationPanelRow : NotificationPanel
{
    /// <summary>Seconds of the fade-in and of the collapse.</summary>
    public float partTime = 0.5f;

    /// <summary>Seconds of game time between typed letters; a paused game stops the typing.</summary>
    public const float LetterTime = 0.025f;

    public float pauseStartTime, pauseEndTime;
    public float startWidth;
    public Vector3 startDimensions, targetDimensions;

    public override void ShowNotification(string text, bool showTextByLetters)
    {
        base.ShowNotification(text, showTextByLetters);
        LocalisationManager.Initialise(Entity);
        cg?.Alpha = 0f;
        if (varText is not null)
        {
            if (showTextByLetters && Entity.ActiveInHierarchy) StartRoutine(TypeLetters(text ?? ""));
            else varText.Value = text ?? "";
        }
        var size = rectTransform?.Size ?? Vector2.Zero;
        startWidth = size.X;
        startDimensions = new Vector3(size, 0f);
        targetDimensions = new Vector3(startWidth, 0f, 0f);
        if (cg is not null && Entity.ActiveInHierarchy) StartRoutine(Show());
    }

    IEnumerator Show()
    {
        for (int i = 0; i < 3; i++) yield return null;
        pauseStartTime = Time.RealNow;
        pauseEndTime = pauseStartTime + partTime;
        while (Time.RealNow <= pauseEndTime)
        {
            cg?.Alpha = (Time.RealNow - pauseStartTime) / partTime;
            yield return null;
        }
        float holdUntil = pauseEndTime + maxShowTime - 2f * partTime;
        while (Time.RealNow < holdUntil) yield return null;
        pauseEndTime = Time.RealNow + partTime;
        while (Time.RealNow < pauseEndTime)
        {
            float t = 1f - (pauseEndTime - Time.RealNow) / partTime;
            var size = Vector3.Lerp(startDimensions, targetDimensions, t);
            rectTransform?.SetSize(new Vector2(size.X, size.Y));
            yield return null;
        }
        Entity.Destroy(Entity);
    }

    IEnumerator TypeLetters(string text)
    {
        yield return null;
        var letters = System.Globalization.StringInfo.ParseCombiningCharacters(text);
        float start = Time.Now;
        int shown = 0;
        varText!.Value = "";
        while (shown < letters.Length)
        {
            // One letter every LetterTime of game time, however long the frames are.
            int due = Math.Min(letters.Length, 1 + (int)((Time.Now - start) / LetterTime));
            if (due > shown)
            {
                shown = due;
                varText.Value = shown < letters.Length ? text[..letters[shown]] : text;
            }
            yield return null;
        }
    }
}
