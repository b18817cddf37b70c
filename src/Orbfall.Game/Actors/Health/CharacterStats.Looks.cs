namespace Orbfall.Game;

public partial class CharacterStats
{
    /// <summary>A frost or fire monster that wears its type also resists a quarter of its own element.</summary>
    public const float OwnElementCoeff = 0.75f;

    partial void ApplyMonsterDamageType(int type)
    {
        if (Entity.Get<MonsterCustomizer>() is not { } monster) return;
        monster.SetMonsterType(type);
        if (!monster.applyDamageType) return;
        if (type == (int)Bullet.DamageType.Frost) damageCoeffFrost = OwnElementCoeff;
        else if (type == (int)Bullet.DamageType.Fire) damageCoeffFire = OwnElementCoeff;
    }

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
