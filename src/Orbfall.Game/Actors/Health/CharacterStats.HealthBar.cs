namespace Orbfall.Game;

public partial class CharacterStats
{
    /// <summary>The floating bar an actor gets when it is neither the local player's robot nor a base.</summary>
    public Template? healthSliderPrefab;

    public HealthSlider? healthSlider;

    public HealthSlider? HealthSlider => healthSlider;

    /// <summary>The local player's robot shows its health on the HUD; any other actor with a bar template gets its own bar.</summary>
    void BindHealthSlider()
    {
        healthSlider?.DestroyHealthSlider();
        healthSlider = null;
        if (searchableCharacterType == SearchableCharacter.SearchableCharacterType.Base) BindBaseHealthSlider();
        else if (IsLocalPlayerRobot) healthSlider = Scenes.Find<HealthSliderScreen>();
        else if (healthSliderPrefab is not null && !demoMode) healthSlider = SpawnHealthSlider(healthSliderPrefab);
        healthSlider?.SetValue(false, currentHealth, maxHealth);
    }

    bool IsLocalPlayerRobot => (networkAgent?.LocalControlBuffered ?? true) && Entity.GetInChildren<PlayerController>() is { IsActiveAndEnabled: true };

    HealthSlider? SpawnHealthSlider(Template template)
    {
        var bar = Pool.Spawn(template, Entity.Position).Get<HealthSlider>();
        if (bar is null) return null;
        int team = networkAgent?.TeamId ?? 0, player = networkAgent?.PlayerId ?? 0;
        bool own = player == PlayerSpawner.PlayerId;
        string name = isPlayer ? networkAgent?.PlayerName() ?? "" : "";
        bar.Initialize(this, healthBarPosition ?? Entity, name, isPlayer, team == PlayerSpawner.TeamId, own, own ? actorMaxLifeTime : 0f);
        return bar;
    }

    /// <summary>Binds a base to the HUD's ally-base or enemy-base bar by its team; will take them from ObjectFinder once the HUD offers them.</summary>
    partial void BindBaseHealthSlider();

    /// <summary>After a team change: a base takes its side's bar again, and the bar its new colours.</summary>
    public void ReInitializeHealthSlider()
    {
        if (healthSlider is null) return;
        if (searchableCharacterType == SearchableCharacter.SearchableCharacterType.Base) BindBaseHealthSlider();
        int team = networkAgent?.TeamId ?? 0, player = networkAgent?.PlayerId ?? 0;
        healthSlider?.UpdateProps(isPlayer, team == PlayerSpawner.TeamId, player == PlayerSpawner.PlayerId);
    }
}
