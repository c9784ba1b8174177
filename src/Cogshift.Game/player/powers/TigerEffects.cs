/*
 * Runs each attack as a chain of timers. Begin locks the buttons, fires the animator's trigger and
 * books the unlock; Effect1 and Effect2 then book their particles for 0.4 or 0.5 seconds later.
 * With tiger set, the joystick is off too, and comes back before the buttons do.
 */
namespace Cogshift.Game.Player;

/// <summary>A creature form's two attacks, which lock each other out for two and a half seconds.</summary>
public sealed class TigerEffects : Component
{
    private const float LockSeconds = 2.5f;

    public required Animator anim;
    public required Template attack1_effect;
    public required Template attack2_effect;
    public required Transform sp1;
    public required Transform sp2;
    public required Button a1;
    public required Button a2;
    public Button? a3;
    public required Picture joystick;

    /// <summary>The creature stands still while it attacks.</summary>
    public bool tiger;

    private Entity? eff_1;
    private Entity? eff_2;

    public bool pressed { get; private set; }

    public void Effect1()
    {
        Begin("Attack1");
        After(0.4f, DelaForEffect1);
    }

    public void Effect2()
    {
        Begin("Attack2");
        After(0.5f, DelaForEffect2);
    }

    /// <summary>
    /// The copy has no timer, so it lasts until this call; before the first attack there is nothing
    /// to destroy.
    /// </summary>
    public void eff1_Destroy() => eff_1?.Destroy();

    public void eff2_Destroy() => eff_2?.Destroy();

    public void BtnsStates()
    {
        SetLocked(false);
        Joy();
    }

    /// <summary>
    /// A creature that was switched off in the middle of an attack starts again unlocked.
    /// </summary>
    protected override void OnEnable() => BtnsStates();

    private void Begin(string trigger)
    {
        if (tiger)
        {
            joystick.Get<SimpleJoystick>().Enabled = false;
        }

        SetLocked(true);
        After(LockSeconds, BtnsStates);
        anim.SetTrigger(trigger);
    }

    private void SetLocked(bool locked)
    {
        pressed = locked;
        a1.Interactable = a2.Interactable = !locked;
        a3?.Interactable = !locked;
    }

    private void DelaForEffect1() => eff_1 = Place(attack1_effect, sp1);

    private void DelaForEffect2() => eff_2 = Place(attack2_effect, sp2);

    private Entity Place(Template effect, Transform point)
    {
        // The stick returns one second after the effect appears: for the first attack 0.4 + 1 =
        // 1.4 seconds after the press, while the buttons wait for 2.5.
        if (tiger)
        {
            After(1f, Joy);
        }

        return effect.Spawn(point.Position, point.Rotation);
    }

    private void Joy() => joystick.Get<SimpleJoystick>().Enabled = true;
}
