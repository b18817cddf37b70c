namespace Orbfall.Game;

public partial class CharacterStats
{
    partial void ApplyMonsterDamageType(int type) => Entity.Get<MonsterCustomizer>()?.SetMonsterType(type);

    /// <summary>The wreck wears the paint, head and skin the actor wore.</summary>
    partial void DressDeadBody(Entity body)
    {
        if (Entity.Get<MonsterCustomizer>() is { } monster && body.Get<MonsterCustomizer>() is { } monsterWreck)
            monsterWreck.SetDeadBody(monster.deadBodyMaterial, monster.deadBodySize);
        if (Entity.Get<CharacterCustomizer>() is { } looks && body.Get<CharacterCustomizer>() is { } wreckLooks)
        {
            wreckLooks.ChangeMaterialsSimple(looks.DefaultMaterialMesh, looks.defaultMaterialHead);
            wreckLooks.SetHead(looks.HeadId);
        }
        if (Entity.Get<MonsterSkinCustomizer>() is { } skin && body.Get<MonsterSkinCustomizer>() is { } wreckSkin)
            wreckSkin.ApplySkin(skin.meshId, skin.materialId);
    }
}
