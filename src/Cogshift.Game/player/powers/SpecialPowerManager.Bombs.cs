namespace Cogshift.Game.Player;

// Picking up and throwing bombs and mines.
public sealed partial class SpecialPowerManager
{
    /// <summary>The animator's layer that holds the throwing arm up.</summary>
    public const int HoldingLayer = 1;

    private const float AimRange = 100f;
    private const float ArmingDelay = 0.2f;

    /// <summary>Each has a kinematic body, and a collider that is off.</summary>
    public Template? Bomb, Mine;
    public Transform? SpawnPointofBomb;

    /// <summary>The impulse for each metre to the point aimed at.</summary>
    public float forcetothrowbomb = 0.8f;
    public float throwArc = 5f;
    public int raycastMask = Layers.SolidMask;

    private int whichbomb;
    private Entity? tempbomb;

    public bool isroundbombpick { get; private set; }

    public bool isminepick { get; private set; }

    public void PickBomb_Method()
    {
        isroundbombpick = true;
        Hold(Bomb, SpawnPointofBomb?.Rotation, GameFlow.Instance.PickMineBomb_button);
    }

    public void PickMine_Method()
    {
        isminepick = true;
        Hold(Mine, Quaternion.FromEuler(90f, 0f, 0f), GameFlow.Instance.PickRoundBomb_button);
        Log.Info("pick bomb method called");
    }

    /// <summary>Starts a throw of the round bomb (0) or the mine (1). With an empty hand it does nothing.</summary>
    public void ThrowBombMethod(int bombtype)
    {
        if (tempbomb is not null)
        {
            whichbomb = bombtype;
            BeginPose("bomb", stick: true, input: rb is not null);
        }
    }

    public void InstantiteBombEvent() => anim.SetLayerWeight(HoldingLayer, 0f);

    /// <summary>Lets go of what is in the hand.</summary>
    public void ThowBombEvent()
    {
        anim.SetBool("bomb", false);
        if (tempbomb is not { } thrown)
        {
            return;
        }

        tempbomb = null;
        if (whichbomb == 0)
        {
            isroundbombpick = false;
            After(ArmingDelay, OnBombCollider);
        }
        else
        {
            isminepick = false;
            thrown.Transform.Rotation = Quaternion.Identity;
            After(ArmingDelay, onMineBoxCollider);
        }

        SetAiming(false);
        GameFlow.Instance.PickRoundBomb_button.Enabled = GameFlow.Instance.PickMineBomb_button.Enabled = true;
        thrown.SetParent(null);
        var body = thrown.Get<Body>();
        body.IsKinematic = false;
        body.Push(ThrowFrom(thrown.Transform.Position), PushMode.Impulse);

        void OnBombCollider() => thrown.Get<Collider>().Enabled = true;
        void onMineBoxCollider() => OnBombCollider();
    }

    private void Hold(Template? kind, Quaternion? rotation, Button otherKind)
    {
        SetAiming(true);
        otherKind.Enabled = false;
        tempbomb?.Destroy();
        tempbomb = SpawnPointofBomb is { } hand ? kind?.Spawn(hand.Position, rotation, hand.Entity) : null;
        anim.SetLayerWeight(HoldingLayer, 1f);
    }

    private void SetAiming(bool aiming)
    {
        var flow = GameFlow.Instance;
        flow.PickRoundBomb_button.Interactable = flow.PickMineBomb_button.Interactable = !aiming;
        flow.Robot_Player.Get<ThirdPersonController>().strafeSpeed.rotateWithCamera = aiming;
    }

    /// <summary>The impulse toward what is in the middle of the screen. With nothing there, the bomb just drops.</summary>
    private Vector3 ThrowFrom(Vector3 hand) =>
        Camera.Main?.Transform is { } view && Space.Ray(view.Position, view.Forward, AimRange, out var hit, raycastMask, triggers: true)
            ? (hit.Point - hand) * forcetothrowbomb + Vector3.Up * throwArc
            : Vector3.Zero;
}
