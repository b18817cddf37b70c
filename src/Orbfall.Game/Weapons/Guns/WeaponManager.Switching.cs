namespace Orbfall.Game;

public partial class WeaponManager
{
    /// <summary>Aim-lead speed a slowest-gun search starts from, in metres a second.</summary>
    const float SlowestStart = 100f;

    /// <summary>A player's robot model picks its left-hand grip by its catalogue id; other actors take the first grip.</summary>
    int GripIndex => Entity.GetInChildren<PlayerController>(true) is not null ? Entity.Get<CharacterStats>()?.actorId ?? 0 : 0;

    /// <summary>Shows the guns of one weapon and hides the rest. An id no gun has hides all and keeps the active id.</summary>
    public void WeaponChange(int weaponId)
    {
        activeShooters.Clear();
        bulletSpeed = bulletSpeedBySlowest ? SlowestStart : 0;
        bool matched = false;
        foreach (var gun in shootersRegular)
        {
            if (gun.weaponId != weaponId)
            {
                gun.Activate(false, Shooter.WeaponRenderState.HideAll, gunSocketRight);
                gun.Entity.SetActive(false);
                continue;
            }
            matched = true;
            activeWeaponNum = weaponId;
            gun.Entity.SetActive(true);
            activeShooters.Add(gun);
            shooterType = gun.weaponType;
            leftHandPos = gun.GetLeftHandPos(GripIndex);
            rightHandOffset = gun.rightHandPosOffset;
            if (!gun.slaveShooter) activeShooter = gun;
            disableAutoAim = gun.disableAutoAim;
            activeWeaponSightType = gun.SightType;
            activeShooterBarrelEndOffset = gun.BarrelEndOffset;
            aimingTime = gun.aimingTime;
            var socket = gun.slaveShooter && gunSocketLeft is not null ? gunSocketLeft : gunSocketRight;
            bulletSpeed = bulletSpeedBySlowest ? MathF.Min(bulletSpeed, gun.BulletSpeed) : MathF.Max(bulletSpeed, gun.BulletSpeed);
            gun.Activate(true, Shooter.WeaponRenderState.ShowAll, socket);
        }
        if (matched && localControlPlayer)
        {
            float weight = ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Weapon, weaponId)?.weight ?? 0;
            weaponWeightCoeff = Math.Clamp(1f - weight / 60f, 0.5f, 2f);
            Entity.GetInChildren<PlayerController>(true)?.WeaponChangeFeedback(weaponWeightCoeff, activeWeaponSightType);
        }
        if (matched) AnnounceWeaponChange();
        StartFire(shooting);
    }

    /// <summary>Records the slot as active and shows its weapon.</summary>
    public void WeaponChange(WeaponType slot)
    {
        activeWeaponType = slot;
        WeaponChange(GetShooterId(slot));
    }

    public int GetShooterId(WeaponType slot) => slot switch
    {
        WeaponType.Special => specialWeaponNum,
        WeaponType.Secondary => secondaryWeaponNum,
        _ => primaryWeaponNum,
    };

    /// <summary>The neighbouring slot: right is the previous one, left the next, wrapping over the three.</summary>
    public void WeaponSwap(bool swapRight)
    {
        int slot = (int)activeWeaponType + (swapRight ? -1 : 1);
        if (slot < 0) slot = 2;
        else if (slot > 2) slot = 0;
        StartWeaponChange((WeaponType)slot, true);
    }

    /// <summary>Asks for a change to <paramref name="slot"/>; the change itself happens at <see cref="EndWeaponChange"/>.</summary>
    public void StartWeaponChange(WeaponType slot, bool fromUi)
    {
        weaponTypeToChange = slot;
        // The player's change is a timed action that calls back at its start; other actors change at once.
        if (Component.IsAlive(actionsController)) actionsController.PerfromAction(ActionsController.ActionType.WeaponChange, fromUi, 0f, 0f);
        else EndWeaponChange();
        shootingFact = false;
    }

    /// <summary>The local player switches to the slot the change asked for.</summary>
    public void EndWeaponChange()
    {
        if (localControlPlayer) WeaponChange(weaponTypeToChange);
    }

    /// <summary>A gun ran out: a special weapon falls back to the primary while it has ammunition, else to the secondary.</summary>
    public void AutoWeaponChange()
    {
        if (activeWeaponType == WeaponType.Special)
        {
            var primary = FirstRegular(primaryWeaponNum);
            StartWeaponChange(primary is { TotalAmmo: > 0 } ? WeaponType.Primary : WeaponType.Secondary, true);
        }
        else if (activeWeaponType == WeaponType.Primary) StartWeaponChange(WeaponType.Secondary, true);
    }

    Shooter? FirstRegular(int weaponId)
    {
        foreach (var gun in shootersRegular)
            if (!gun.slaveShooter && gun.weaponId == weaponId) return gun;
        return null;
    }
}
