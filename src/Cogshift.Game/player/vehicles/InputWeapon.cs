namespace Cogshift.Game.Player;

/// <summary>Fires the weapon below it while its button is held, or once when a story asks.</summary>
public sealed class InputWeapon : Component
{
    public static InputWeapon Instance = null!;

    public Armament? weapon;

    /// <summary>1 listens to the button "Fire1", 2 to "Fire2".</summary>
    public int weaponInput = 1;
    public bool isEnemyfire;

    protected override void OnStart()
    {
        Instance = this;
        weapon = Entity.FindBelow<Armament>();
    }

    protected override void OnFrame()
    {
        var isHeld = checkBtnStateShoot.isShoot && VirtualInputManager.GetButton(weaponInput == 2 ? "Fire2" : "Fire1");
        if (isHeld || isEnemyfire)
        {
            weapon?.LaunchWeapon();
            isEnemyfire = false;
        }
    }
}
