namespace Cogshift.Game.Player;

/// <summary>Puts a flying creature on the wing, and keeps its model's own animation in line with its input and health.</summary>
public class Parrot_AnimationController : Component
{
    public required Animator DragonAnimator;
    public Animator? ParrotAnimator;
    public required CreatureInput input;
    public required HealthController vHealth;
    public bool lion;
    public bool isFall;

    protected virtual bool Walks => lion;

    protected override void OnStart()
    {
        if (!lion)
        {
            DragonAnimator.SetBool("Stand", false);
            DragonAnimator.SetBool("Fly", true);
        }
    }

    protected override void OnFrame()
    {
        if (vHealth.isDead)
        {
            ParrotAnimator?.SetBool("Death", true);
            return;
        }

        isFall = DragonAnimator.GetBool("Fall");
        if (ParrotAnimator is null)
        {
            return;
        }

        if (Walks)
        {
            var isIdle = (input.Horizontal == 0f && input.Forward == 0f) || isFall;
            ParrotAnimator.SetBool("Walk", !isIdle);
            if (isIdle)
            {
                ParrotAnimator.SetBool("Idle", true);
            }
        }

        ParrotAnimator.SetBool("Fly", isFall);
    }
}

/// <summary>The same for a creature whose model always has a walk.</summary>
public sealed class Parrot_AnimationController1 : Parrot_AnimationController
{
    protected override bool Walks => true;
}
