using System.Collections;

namespace Orbfall.Game;

/// <summary>A target marker that grows, spins and fills over its life, then hides itself.</summary>
public sealed class TargetingSystemEffect : Component
{
    /// <summary>Degrees a second about its forward axis.</summary>
    public float rotationSpeed = 150f;

    /// <summary>Seconds to grow to full size (0 keeps the template's scale) and seconds until it hides.</summary>
    public float expandTime = 1f, totalLifeTime = 5f;

    public float targetSize = 1f;
    public Image? indicator;
    public float lifetime, sizeCoeff;
    Routine? life;

    protected override void OnEnable() => life = StartRoutine(Life());

    protected override void OnDisable() => StopRoutine(life);

    IEnumerator Life()
    {
        lifetime = 0f;
        if (indicator is not null) indicator.FillAmount = 0f;
        if (expandTime > 0f) Entity.LocalScale = Vector3.Zero;
        while (true)
        {
            if (lifetime >= totalLifeTime)
            {
                Entity.SetActive(false);
                yield break;
            }
            if (expandTime > 0f && lifetime < expandTime)
            {
                sizeCoeff = lifetime / expandTime;
                Entity.LocalScale = new Vector3(sizeCoeff, sizeCoeff, sizeCoeff) * targetSize;
            }
            if (indicator is not null) indicator.FillAmount = lifetime / totalLifeTime;
            if (rotationSpeed != 0f) Entity.Rotate(Vectors.Forward, Time.DeltaTime * rotationSpeed);
            lifetime += Time.DeltaTime;
            yield return null;
        }
    }
}
