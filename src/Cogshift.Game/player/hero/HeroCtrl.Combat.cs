/*
 * Lets the hero switch, draw and put away weapons, and runs its step while one is drawn.
 * NextWeapon changes weaponState, in the Base state only; Draw looks the choice up in Drawable and
 * moves baseState to Combat, and StepCombat moves it back when it holsters. The models change
 * later, when the DrawHolster routine calls ShowWeapon after a delay. canDrawHolster and
 * canNextWeapon are false while their routines wait, so the steps start no second one meanwhile.
 */
namespace Cogshift.Game.Player;

// Choosing, drawing and putting away weapons, and fighting with one drawn.
public sealed partial class HeroCtrl
{
    /// <summary>
    /// A state without an entry, such as None or Throw, has nothing to draw. The seconds are the
    /// wait between the request and the model's change of place.
    /// </summary>
    private static readonly Dictionary<WeaponState, (string Flag, float DrawSeconds, float HolsterSeconds)> Drawable = new()
    {
        [WeaponState.Sword] = ("Sword", 0.3f, 0.3f),
        [WeaponState.Bow] = ("Bow", 0.3f, 0.6f),
        [WeaponState.Rifle] = ("Rifle", 0.3f, 0.9f),
        [WeaponState.Pistol] = ("Pistol", 0.2f, 0.6f),
    };

    public float coolDownSec_DrawHolster = 0.5f;
    public float coolDownSec_NextWeapon = 0.1f;
    public WeaponState weaponState;

    private void StepCombat()
    {
        if (doCombat && canDrawHolster)
        {
            // baseState changes at once, but this step is still finished as a combat one.
            Holster();
            baseState = BaseState.Base;
        }

        if (!BeginStepOnFoot())
        {
            return;
        }

        if (grounded)
        {
            StepCombatOnGround();
        }
        else
        {
            StepInAir();
        }

        if (!a.IsInTransition())
        {
            ClearAnsweredFlags();
            EndCombo("Attack1", doAtk1, 0.4f, "SwordCombo_L.slash1", "SwordCombo_L.slash2", "SwordCombo_L.slash2.5");
            EndCombo("Attack2", doAtk2, 0.4f, "SwordCombo_R.slash3", "SwordCombo_R.slash4", "SwordCombo_R.slash5");
            // Shooting has no last blow to end it, so its flag goes as soon as the button is up.
            if (st.Tag == "Shoot" && !doAtk1)
            {
                Clear("Attack1");
            }
        }
    }

    private void StepCombatOnGround()
    {
        if (doJumpDown && st.Tag is not ("Jump" or "Land"))
        {
            Jump(withLift: true);
        }

        StartAttack(st.Tag == "Attack1", st.Tag == "Attack2");
        ToggleGait(st.Tag == "WalkTree", st.Tag == "SprintTree", st.Tag == "SneakTree");
        StepOnGround();
    }

    /// <summary>False with bare hands.</summary>
    private bool Draw()
    {
        if (Drawable.TryGetValue(weaponState, out var weapon))
        {
            Run(DrawHolster(weapon.DrawSeconds, inHand: true));
            a.SetBool(weapon.Flag, true);
            baseState = BaseState.Combat;
        }

        // Also true for a choice that has nothing to draw, such as Throw, so the step on foot goes
        // on.
        return weaponState is not (WeaponState.None or WeaponState.Unarmed);
    }

    private void Holster()
    {
        if (Drawable.TryGetValue(weaponState, out var weapon))
        {
            // StartRagdoll may call this while a draw is still waiting; left running, that routine
            // would show the weapon in the hand again.
            Stop(nameof(DrawHolster));
            Run(DrawHolster(weapon.HolsterSeconds, inHand: false));
            Clear(weapon.Flag, "Attack1", "Attack2");
        }
    }

    private Routine DrawHolster(float seconds, bool inHand)
    {
        // Drawing the sword shows it in the hand after 0.3 s, and by default the next request is
        // accepted 0.5 s after that.
        canDrawHolster = false;
        yield return Wait.Seconds(seconds);
        ShowWeapon(inHand);
        yield return Wait.Seconds(coolDownSec_DrawHolster);
        canDrawHolster = true;
    }

    private Routine NextWeapon()
    {
        if (baseState != BaseState.Base)
        {
            yield break;
        }

        canNextWeapon = false;
        // Passes over weapons without a holster model. Throw wraps round to None, which is not in
        // Drawable, so the search ends there at the latest.
        do
        {
            weaponState = weaponState == WeaponState.Throw ? WeaponState.None : weaponState + 1;
        }
        while (Drawable.ContainsKey(weaponState) && weapons.Of(weaponState).Holster is null);

        ShowWeapon(inHand: false);
        yield return Wait.Seconds(coolDownSec_NextWeapon);
        canNextWeapon = true;
    }

    /// <summary>Shows the chosen weapon alone.</summary>
    private void ShowWeapon(bool inHand)
    {
        foreach (var weapon in Drawable.Keys)
        {
            var (hand, holster) = weapons.Of(weapon);
            hand?.Active = weapon == weaponState && inHand;
            holster?.Active = weapon == weaponState && !inHand;
        }

        // The quiver shows whether the bow is in the hand or put away.
        weapons.bow_Quiver?.Active = weaponState == WeaponState.Bow;
    }
}
