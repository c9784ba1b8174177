namespace Cogshift.Game.Missions;

/// <summary>Holds the fire of a burning target, and the camera that shows it.</summary>
public sealed class BurnedCamera : Component
{
    /// <summary>The target that is burning now, or burned last.</summary>
    public static BurnedCamera? Instance;

    public required Entity Camera;
    public required Entity Particle;

    public void OffMyCam() => Camera.Active = false;

    /// <summary>Hides the fire for a briefing, without counting it as put out.</summary>
    public void Smother()
    {
        Particle.Get<ParticleCollision>().temp = true;
        Particle.Active = false;
    }

    /// <summary>Lights a smothered fire again. One that the player has put out stays out.</summary>
    public void Light()
    {
        var fire = Particle.Get<ParticleCollision>();
        Particle.Active |= fire.value > 0f;
        fire.temp = false;
    }

    protected override void OnEnable()
    {
        Instance = this;
        Particle.Active = true;
    }
}

/// <summary>A small fire that goes out when the robot walks into it.</summary>
public sealed class CheckFireFighter : Component
{
    public required Entity Particle;
    public required Animator anim;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity.Tag == Tags.Player)
        {
            Particle.Active = false;
            anim.Enabled = true;
            Get<Collider>().Enabled = false;
        }
    }
}
