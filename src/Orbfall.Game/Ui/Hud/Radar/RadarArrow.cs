namespace Orbfall.Game;

/// <summary>One actor's marker on the radar: a picture by the actor's kind and a colour by its side.</summary>
public class RadarArrow : Component
{
    // The reserved team id of the neutral side.
    const int NeutralTeam = -999;

    public Color allyColor, enemyColor, neutralColor;
    public Sprite? defaultBigSprite, baseSprite, itemSpriteSmall;
    public Entity? myTransform, myTargetTransform;
    public Image? image;
    public SearchableCharacter? mySearchableCharacter;
    public Radar? myRadar;

    protected override void OnCreate()
    {
        myTransform = Entity;
        image ??= Entity.GetInChildren<Image>(true);
    }

    public void Initialize(SearchableCharacter searchableCharacter, Radar radar)
    {
        myRadar = radar;
        mySearchableCharacter = searchableCharacter;
        myTargetTransform = searchableCharacter.scTransform;
        if (image is null) return;
        image.Sprite = searchableCharacter.searchableCharacterType switch
        {
            SearchableCharacter.SearchableCharacterType.Player or SearchableCharacter.SearchableCharacterType.Boss => defaultBigSprite,
            SearchableCharacter.SearchableCharacterType.Base => baseSprite,
            _ => itemSpriteSmall,
        };
        int team = searchableCharacter.scTeamId;
        image.Color = team == NeutralTeam ? neutralColor : team == PlayerSpawner.TeamId ? allyColor : enemyColor;
    }

    /// <summary>Sets picture and colour again, for the remembered actor and radar while both exist.</summary>
    public void ReInitialize()
    {
        if (mySearchableCharacter is not null && Component.IsAlive(myRadar)) Initialize(mySearchableCharacter, myRadar);
    }
}
