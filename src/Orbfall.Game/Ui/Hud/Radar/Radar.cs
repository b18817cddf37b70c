/*
 * StartRadar takes the body to follow, works out the scale, chooses the level's map and starts one
 * Refresh routine. Each frame that routine reads the camera's heading, moves the map and places
 * every marker relative to the body; at intervals Rescan adds markers for actors that lack one.
 * The shared character list and each record's scRadarArrow link tie actors to markers, so link and
 * arrowScripts must change together. The routine ends when the body is gone, and another
 * StartRadar call is needed to resume.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The HUD's circular minimap: centred on the local player's body, turned so the camera's view points up, with the
/// level's map under it and a marker for each tracked actor.
/// </summary>
public class Radar : Component
{
    /// <summary>
    /// Limits only the kinds AlwaysShown rejects; the others count towards it but may go past it.
    /// </summary>
    const int OrdinaryMarkerCap = 16;

    static Radar? instance;

    static Radar() => Runtime.OnReset(static () => instance = null);

    public float radarRange = 25f;
    public float maxCooldownTime = 0.2f, cooldownTime;
    public Template? arrowTemplate;
    public Entity? mapImageTransform;
    public Entity? radarTransform, playerTransform, playerRotationTransform;
    public float radarRadius, worldToRadarCoeff;
    public Sprite? mapSprite;
    public Vector2 mapPositionOffset, mapPositionOnRadar;
    public bool drawMap;
    public List<SearchableCharacter> searchableCharacters = [];
    public readonly List<RadarArrow> arrowScripts = [];
    public int radarTeamId;

    // Degrees the radar is turned by, anticlockwise on screen: the camera's heading.
    public float radarTurn;

    Routine? refreshCor;
    bool refreshRunning;

    static Radar? Current => Component.IsAlive(instance) ? instance : instance = Scenes.Find<Radar>();

    /// <summary>Starts the scene's radar around a body; nothing happens in a scene without one.</summary>
    public static void StartRadar(Entity? playerTransform) => Current?.StartRadarInstance(playerTransform);

    /// <summary>Sets every marker's picture and colour again, after the local team changed.</summary>
    public static void ReinitializeRadar() => Current?.ReinitializeArrows();

    /// <summary>
    /// With the flag cleared, a later StartRadarInstance starts a new routine. The instance is
    /// dropped only if it is this radar, so another one stays registered.
    /// </summary>
    protected override void OnDisable()
    {
        refreshRunning = false;
        if (instance == this) instance = null;
    }

    public void StartRadarInstance(Entity? body)
    {
        searchableCharacters = CharacterStats.searhableCharacters;
        radarTransform = Entity;
        playerTransform = body;
        playerRotationTransform = ObjectFinder.GetCamera()?.Entity;
        // One routine per radar: a running one follows the new body.
        if (!refreshRunning) refreshCor = StartRoutine(Refresh());
        // The radius is 90% of half the width. A width of 200 gives 90, and with a range of 25 the
        // scale is 3.6, so an actor 10 world units away sits 36 units from the centre.
        float width = Entity.Get<UiRect>()?.Size.X ?? 0f;
        radarRadius = width * 0.5f * 0.9f;
        worldToRadarCoeff = radarRadius / radarRange;
        var scene = SceneLoader.GetSceneData(Scenes.Active.BuildIndex - 1);
        if (scene is not null)
        {
            mapSprite = scene.mapSprite;
            mapPositionOffset = scene.mapCenterOffset;
        }
        if (mapSprite is null)
        {
            drawMap = false;
            mapImageTransform?.SetActive(false);
            return;
        }
        drawMap = true;
        mapImageTransform?.SetActive(true);
        mapImageTransform?.Get<Image>()?.Sprite = mapSprite;
        // Refresh waits half a second before its first frame, so the map is placed here to be
        // right at once.
        if (Entity.IsAlive(playerTransform)) PlaceMap(Flat(playerTransform.Position));
    }

    public void ReinitializeArrows()
    {
        foreach (var arrow in arrowScripts) arrow.ReInitialize();
    }

    IEnumerator Refresh()
    {
        refreshRunning = true;
        yield return Wait.Seconds(0.5f);
        // The team the markers are coloured for; Rescan compares against it to notice a change.
        radarTeamId = PlayerSpawner.TeamId;
        yield return null;
        while (Entity.IsAlive(playerTransform))
        {
            RefreshFrame(Time.DeltaTime);
            yield return null;
        }
        // Lets the next StartRadarInstance start a routine for a new body.
        refreshRunning = false;
    }

    void RefreshFrame(float frameTime)
    {
        var playerPosition = Flat(playerTransform!.Position);
        radarTurn = Entity.IsAlive(playerRotationTransform) ? playerRotationTransform.EulerAngles.Y : 0f;
        if (drawMap) PlaceMap(playerPosition);
        if (cooldownTime > maxCooldownTime) Rescan();
        cooldownTime += frameTime;
        // Runs backwards so that RemoveAt does not make the loop skip a marker.
        for (int i = arrowScripts.Count - 1; i >= 0; i--)
        {
            var arrow = arrowScripts[i];
            if (!Entity.IsAlive(arrow.myTargetTransform))
            {
                arrowScripts.RemoveAt(i);
                // Unlinks the record only if it still points to this marker; a record with no link
                // can get a new marker in Rescan.
                if (arrow.mySearchableCharacter?.scRadarArrow == arrow) arrow.mySearchableCharacter.scRadarArrow = null;
                Entity.Destroy(arrow.Entity);
                continue;
            }
            var d = Flat(arrow.myTargetTransform.Position) - playerPosition;
            var onRadar = Turn(d * worldToRadarCoeff);
            // Distant actors stay on the rim in their true direction: with radius 90, (150, 0)
            // becomes (90, 0).
            if (onRadar.Length() > radarRadius) onRadar = Vector2.Normalize(onRadar) * radarRadius;
            arrow.Entity.Get<UiRect>()?.AnchoredPosition = onRadar;
        }
    }

    void Rescan()
    {
        if (PlayerSpawner.TeamId != radarTeamId)
        {
            radarTeamId = PlayerSpawner.TeamId;
            ReinitializeArrows();
        }
        foreach (var record in searchableCharacters)
        {
            if (record.scIsKamikadze || record.searchableCharacterType == SearchableCharacter.SearchableCharacterType.Kamikaze) continue;
            // Skips records without a body, the followed player, and actors that already have a
            // marker, which prevents duplicates.
            if (record.scTransform is null || record.scTransform == playerTransform || record.scRadarArrow is not null) continue;
            // Uses continue rather than break, since a later record may be of a kind that ignores
            // the cap.
            if (arrowScripts.Count >= OrdinaryMarkerCap && !AlwaysShown(record)) continue;
            if (arrowTemplate is null) return;
            var marker = arrowTemplate.Spawn(Vector3.Zero, Quaternion.Identity, Entity);
            var arrow = marker.Get<RadarArrow>() ?? marker.Add(new RadarArrow());
            arrow.Initialize(record, this);
            record.scRadarArrow = arrow;
            arrowScripts.Add(arrow);
        }
        cooldownTime = 0f;
    }

    static bool AlwaysShown(SearchableCharacter record) => record.searchableCharacterType is
        SearchableCharacter.SearchableCharacterType.Player or SearchableCharacter.SearchableCharacterType.Boss or SearchableCharacter.SearchableCharacterType.Base;

    void PlaceMap(Vector2 playerPosition)
    {
        // The map moves against the player: at scale 3.6 and no turn, standing 10 units right of
        // the offset point puts the map at (-36, 0).
        mapPositionOnRadar = Turn(-(playerPosition - mapPositionOffset) * worldToRadarCoeff);
        mapImageTransform?.Get<UiRect>()?.AnchoredPosition = mapPositionOnRadar;
    }

    /// <summary>A radar point turned with the camera's heading, so that the view direction points up.</summary>
    Vector2 Turn(Vector2 p)
    {
        // With a heading of 90 degrees, the offset (1, 0) becomes (0, 1), so what lies ahead is
        // drawn upwards.
        float a = radarTurn * Maths.Deg2Rad, c = MathF.Cos(a), s = MathF.Sin(a);
        return new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c);
    }

    /// <summary>
    /// Drops the height; world Z becomes the radar's Y.
    /// </summary>
    static Vector2 Flat(Vector3 p) => new(p.X, p.Z);
}
