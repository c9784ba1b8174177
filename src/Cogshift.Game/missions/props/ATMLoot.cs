namespace Cogshift.Game.Missions;

/// <summary>A cash machine that is drilled open in about ten seconds.</summary>
public sealed class ATMLoot : Component
{
    private const float Tick = 0.01f;
    private const float FillPerSecond = 0.1f;

    public required Entity ShootATM;
    public required Entity ATMPoint;
    public required Entity DrillParticle;
    public required Entity drillingUI;
    public required Picture ImageSlider;
    public required Entity collectCash;
    public required Entity AtmCash;
    public bool isBottom;

    public void SHowSparks()
    {
        Entities.Hide(ShootATM, ATMPoint);
        Entities.Show(DrillParticle, drillingUI);
        Every(Tick, Tick, startTimer);
    }

    // A repeating call runs at most once a frame, so each one covers the whole frame.
    private void startTimer()
    {
        if (ImageSlider.Fill < 1f)
        {
            ImageSlider.Fill += FillPerSecond * MathF.Max(Tick, Clock.Delta);
            return;
        }

        ImageSlider.Fill = 0f;
        Entities.Hide(ImageSlider.Entity, DrillParticle, drillingUI);
        Entities.Show(collectCash, AtmCash);
        if (isBottom)
        {
            Get<Collider>().Enabled = false;
            Transform.Euler = new Vector3(0f, 180f, 0f);
        }

        CancelAll();
    }
}
