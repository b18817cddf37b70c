namespace Orbfall.Game;

/// <summary>A bar that shows an actor's health as a fraction of full; the base of the fixed and the floating bars.</summary>
public class HealthSlider : Component
{
    public Slider? healthSlider;

    protected override void OnCreate() => FindComponents();

    public virtual void Initialize(CharacterStats characterStats, Entity? owner, string ownerName, bool isPlayer, bool isAlly, bool myActor, float actorLifeTime) { }

    public virtual void UpdateProps(bool isPlayer, bool isAlly, bool myActor) { }

    public virtual void SetInvisible(bool invisible) { }

    public virtual void ShowChatMessageIcon(Sprite? sprite) { }

    /// <summary>Finds the slider when none is set and makes its range 0 to 1.</summary>
    public virtual void FindComponents()
    {
        healthSlider ??= Entity.GetInChildren<Slider>(true);
        if (healthSlider is not null) healthSlider.MaxValue = 1f;
    }

    public virtual void SetValue(bool show, float health, float maxHealth) => SetValue(health / maxHealth);

    /// <summary>Shows a fraction as it is (the escort progress uses this).</summary>
    public void SetValue(float value) => healthSlider?.Value = value;

    public virtual void StartHealthSlider() { }

    public virtual void StopHealthSlider() { }

    public virtual void DestroyHealthSlider() { }

    /// <summary>The fill runs left to right when <paramref name="toRight"/>, right to left otherwise.</summary>
    public void SetSliderDirection(bool toRight) => healthSlider?.FromEnd = !toRight;
}
