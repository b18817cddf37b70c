namespace Orbfall.Game;

public partial class CharacterStats
{
    /// <summary>The floating bar made for actors that are neither the local player's body nor a base.</summary>
    public Template? healthSliderTemplate;

    public HealthSlider? healthSlider;

    public HealthSlider? HealthSlider => healthSlider;

    bool IsBase => searchableCharacterType == SearchableCharacter.SearchableCharacterType.Base;

    bool OwnTeam => (networkAgent?.TeamId ?? 0) == PlayerSpawner.TeamId;

    bool OwnActor => (networkAgent?.PlayerId ?? 0) == PlayerSpawner.PlayerId;

    /// <summary>Binds the bar that shows this actor: the HUD's base or player bar, or a floating one of its own.</summary>
    void BindHealthSlider()
    {
        healthSlider?.DestroyHealthSlider();
        healthSlider = null;
        if (IsBase)
        {
            healthSlider = OwnTeam ? ObjectFinder.GetAllyHealthSlider() : ObjectFinder.GetEnemyBaseHealthSlider();
            if (healthSlider is not null)
            {
                LocalisationManager.Initialise(healthSlider.Entity);
                if (PlayerSpawner.gameMode == PlayerSpawner.GameMode.Defence) healthSlider.SetSliderDirection(true);
            }
        }
        else if (isPlayer && localControl && Entity.GetInChildren<PlayerController>() is { IsActiveAndEnabled: true })
            healthSlider = ObjectFinder.GetPlayerHealthSlider();
        else if (healthSliderTemplate is not null && !demoMode)
        {
            healthSlider = Pool.Spawn(healthSliderTemplate, Entity.Position, Quaternion.Identity).Get<HealthSlider>();
            string name = isPlayer ? networkAgent?.PlayerName() ?? "" : "";
            healthSlider?.Initialize(this, healthBarPosition, name, isPlayer, OwnTeam, OwnActor, OwnActor ? actorMaxLifeTime : 0f);
        }
        RefreshHealthSlider(false);
    }

    /// <summary>After a team change: a base takes the bar of its new side, and the bar's colours follow.</summary>
    public void ReInitializeHealthSlider()
    {
        if (healthSlider is null) return;
        if (IsBase)
        {
            healthSlider = OwnTeam ? ObjectFinder.GetAllyHealthSlider() : ObjectFinder.GetEnemyBaseHealthSlider();
            RefreshHealthSlider(false);
        }
        healthSlider?.UpdateProps(isPlayer, OwnTeam, OwnActor);
    }

    void RefreshHealthSlider(bool show)
    {
        // A copy that has not read its maximum yet has nothing to show.
        if (healthSlider is null || maxHealth <= 0f) return;
        healthSlider.SetValue(show, currentHealth, maxHealth);
    }

    void ReleaseHealthSlider()
    {
        healthSlider?.DestroyHealthSlider();
        healthSlider = null;
    }
}
