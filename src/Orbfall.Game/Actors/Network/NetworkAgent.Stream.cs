/*
 * Streams the actor's changing state each tick, sending only what differs from the tick before.
 * OnSerializeView is the entry: the writing copy goes through WriteState, the others through
 * ReadState. WriteState compares the current values with the stored previous ones, packs the
 * results into one decimal flag word and sends it ahead of the changed values. ReadState takes the
 * word apart and reads exactly the values it announces. Both sides must therefore keep the same
 * order and types: weapon, health, maximum health, force field, target, horizontal aim, vertical
 * aim.
 */
namespace Orbfall.Game;

public partial class NetworkAgent
{
    // Decimal digits of the flag word that leads every tick.
    const int FiringDigit = 10000, SprintDigit = 1000, WeaponDigit = 100, HealthDigit = 10;

    bool shootingCorrected;
    /// <summary>
    /// Values of the last tick written, kept by StorePrevious. They start at 0, so the default
    /// force field of 227 and target of -1 already count as changes on the first tick.
    /// </summary>
    byte activeWeaponNumPrev, forceFieldScalePrev;
    short currentHealthPrev, maxHealthPrev;
    int lookAtTargetIdPrev;
    byte wpRotAngleHorComprPrev, wpRotAngleVertComprPrev;
    short aimOffsetHorComprPrev, aimOffsetVertComprPrev;
    /// <summary>
    /// Used in both directions: the writer works them out, the reader decodes them from the flag
    /// word.
    /// </summary>
    bool wpNumChanged, healthChanged, maxHealthChanged, forceFieldChanged, lookAtTargetIdChanged, wpRotHorChanged, wpRotVertChanged;
    short updateData;
    byte dataShooting, dataSprint, dataWeaponNum, dataCombined0, dataCombined1;
    object? recievedData;

    /// <summary>A reading copy has had the owner's active weapon from the stream.</summary>
    bool weaponNumStreamed;

    /// <summary>The flag word of the last tick written or read.</summary>
    public short UpdateData => updateData;

    public void OnSerializeView(TarnStream stream, TarnMessageInfo info)
    {
        if (stream.IsWriting) WriteState(stream);
        else ReadState(stream);
    }

    void WriteState(TarnStream stream)
    {
        // Must be taken before StorePrevious, which clears shootOnce; otherwise a press begun and
        // released between two ticks would be lost.
        shootingCorrected = shooting || shootOnce;
        // Comparing comes before storing, or every value would equal its stored copy and no change
        // would be found.
        DetectChanges();
        StorePrevious();
        if (forceStatsUpdate)
        {
            // A forced update sends the full state once, whether or not anything changed.
            wpNumChanged = healthChanged = maxHealthChanged = forceFieldChanged = true;
            lookAtTargetIdChanged = wpRotHorChanged = wpRotVertChanged = true;
            forceStatsUpdate = false;
        }
        else if (lookAtTargetIdChanged)
        {
            // The aim changes its form with the target: send it in the new form at once.
            wpRotHorChanged = wpRotVertChanged = true;
        }
        // Placed after the forced update so that it holds there too: such an actor's vertical aim
        // is not sent.
        if (rotateOnlyHorizontal) wpRotVertChanged = false;

        // Firing with a weapon change and no sprint gives 10100 plus the two packed digits. Each
        // packed group must stay within 0 to 9; the sum is then at most 11199 and fits an Int16.
        updateData = (short)((shootingCorrected ? FiringDigit : 0) + (sprint ? SprintDigit : 0) + (wpNumChanged ? WeaponDigit : 0)
            + HealthDigit * GameUtilities.CompressBoolsToByte3(healthChanged, maxHealthChanged, forceFieldChanged)
            + GameUtilities.CompressBoolsToByte3(lookAtTargetIdChanged, wpRotHorChanged, wpRotVertChanged));
        stream.SendNext(updateData);
        if (wpNumChanged) stream.SendNext(activeWeaponNum);
        if (healthChanged) stream.SendNext(currentHealth);
        if (maxHealthChanged) stream.SendNext(maxHealth);
        if (forceFieldChanged) stream.SendNext(forceFieldScale);
        if (lookAtTargetIdChanged) stream.SendNext(lookAtTargetId);
        // The type tells the reader the form: a byte angle of the platform, or an Int16 offset from the target.
        bool platform = lookAtTargetId == -1;
        // Without the cast to object, the conditional would widen the byte to a short, and the
        // reader could not tell an angle from an offset.
        if (wpRotHorChanged) stream.SendNext(platform ? (object)wpRotAngleHorCompr : aimOffsetHorCompr);
        if (wpRotVertChanged) stream.SendNext(platform ? (object)wpRotAngleVertCompr : aimOffsetVertCompr);
    }

    void DetectChanges()
    {
        wpNumChanged = activeWeaponNum != activeWeaponNumPrev;
        healthChanged = currentHealth != currentHealthPrev;
        maxHealthChanged = maxHealth != maxHealthPrev;
        forceFieldChanged = forceFieldScale != forceFieldScalePrev;
        lookAtTargetIdChanged = lookAtTargetId != lookAtTargetIdPrev;
        // Only the form in use is compared, so an angle that moves while a target is held causes
        // no send.
        if (lookAtTargetId == -1)
        {
            wpRotHorChanged = wpRotAngleHorCompr != wpRotAngleHorComprPrev;
            wpRotVertChanged = wpRotAngleVertCompr != wpRotAngleVertComprPrev;
        }
        else
        {
            wpRotHorChanged = aimOffsetHorCompr != aimOffsetHorComprPrev;
            wpRotVertChanged = aimOffsetVertCompr != aimOffsetVertComprPrev;
        }
    }

    void StorePrevious()
    {
        activeWeaponNumPrev = activeWeaponNum;
        currentHealthPrev = currentHealth;
        maxHealthPrev = maxHealth;
        forceFieldScalePrev = forceFieldScale;
        lookAtTargetIdPrev = lookAtTargetId;
        wpRotAngleHorComprPrev = wpRotAngleHorCompr;
        wpRotAngleVertComprPrev = wpRotAngleVertCompr;
        aimOffsetHorComprPrev = aimOffsetHorCompr;
        aimOffsetVertComprPrev = aimOffsetVertCompr;
        shootOnce = false;
    }

    void ReadState(TarnStream stream)
    {
        updateData = stream.ReceiveNext<short>();
        if (stream.Broken) return;
        int rest = updateData;
        // Digits come off from the left: 10100 gives firing 1 with 100 left, then sprint 0, then
        // weapon 1.
        dataShooting = (byte)(rest / FiringDigit);
        rest %= FiringDigit;
        dataSprint = (byte)(rest / SprintDigit);
        rest %= SprintDigit;
        dataWeaponNum = (byte)(rest / WeaponDigit);
        rest %= WeaponDigit;
        dataCombined0 = (byte)(rest / HealthDigit);
        dataCombined1 = (byte)(rest % HealthDigit);
        // The result is left in the shared boolContainer, so the first group's flags are copied
        // out before the second group is decoded.
        GameUtilities.DecompressBoolsFromByte3(dataCombined0);
        var c0 = GameUtilities.boolContainer!;
        (healthChanged, maxHealthChanged, forceFieldChanged) = (c0.bool0, c0.bool1, c0.bool2);
        GameUtilities.DecompressBoolsFromByte3(dataCombined1);
        var c1 = GameUtilities.boolContainer!;
        (lookAtTargetIdChanged, wpRotHorChanged, wpRotVertChanged) = (c1.bool0, c1.bool1, c1.bool2);
        // Writes the field, not the Shooting property, so a reading copy does not latch shootOnce.
        shooting = dataShooting != 0;
        sprint = dataSprint != 0;
        wpNumChanged = dataWeaponNum != 0;

        if (wpNumChanged)
        {
            activeWeaponNum = stream.ReceiveNext<byte>();
            // From here on InitializeWeapons no longer replaces the streamed weapon with the one
            // chosen at set-up.
            weaponNumStreamed = true;
        }
        if (healthChanged) currentHealth = stream.ReceiveNext<short>();
        if (maxHealthChanged) maxHealth = stream.ReceiveNext<short>();
        if (forceFieldChanged) forceFieldScale = stream.ReceiveNext<byte>();
        // Read before the aim, because a byte angle in ReadAim sets the target back to -1.
        if (lookAtTargetIdChanged) lookAtTargetId = stream.ReceiveNext<int>();
        if (wpRotHorChanged) ReadAim(stream.ReceiveNext(), ref wpRotAngleHorCompr, ref aimOffsetHorCompr);
        if (wpRotVertChanged) ReadAim(stream.ReceiveNext(), ref wpRotAngleVertCompr, ref aimOffsetVertCompr);
        if (stream.Broken) return;
        // Health is refreshed once both values of this tick are in, so a bar never sees a maximum of 0.
        if ((healthChanged || maxHealthChanged) && maxHealth > 0) characterStats?.UpdateHealth(0, true);
    }

    /// <summary>A byte is a platform angle (and means no target); an Int16 is an offset from the target.</summary>
    void ReadAim(object? value, ref byte platformAngle, ref short aimOffset)
    {
        recievedData = value;
        // A value of neither type, null included, leaves the aim and the target as they were.
        if (value is byte angle)
        {
            platformAngle = angle;
            lookAtTargetId = -1;
        }
        else if (value is short offset) aimOffset = offset;
    }
}
