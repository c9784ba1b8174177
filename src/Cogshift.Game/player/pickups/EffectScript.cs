namespace Cogshift.Game.Player;

/// <summary>Turns the pickups that the robot runs through into their rewards.</summary>
public sealed class EffectScript : Component
{
    private const int CoinWorth = 20;
    private const int DiamondWorth = 10;
    private const int PickupPoints = 200;
    private const float HealthBarGain = 0.2f;
    private const int HealthGain = 100;
    private const float GunSpinTime = 2f;

    public static EffectScript Instance = null!;

    /// <summary>Play has been handed to the player.</summary>
    public static bool gamestart;

    /// <summary>The HUD's notices are looked up through <see cref="LevelGenerics"/>.</summary>
    public bool isfind;

    public Entity CoinGetText = null!;
    public Entity Heart = null!;
    public Label? txt;

    public required Entity[] Gun;
    public required Transform[] GunPosition;
    public required ParticleEmitter[] GunParti;
    public required SoundClip GunPick;

    /// <summary>The guns' material and its looks; the first is the default.</summary>
    public required Material material;

    public required Texture[] tex;

    /// <summary>The bullets' material, and its tints and textures in pairs.</summary>
    public required Material MatBullet;

    public required Color[] mycolor;
    public required Texture[] bullettext;

    /// <summary>The bullet look that was drawn last.</summary>
    public int rannnddd;

    public int lastrandval;

    /// <summary>
    /// Whatever a find pays is the player's in the frame it is taken: the purse changes at once, and the HUD's notice only shows the
    /// coins arriving. So a pause, a scene change or a quit straight after the take loses nothing.
    /// </summary>
    public void TakeCoins(int coins)
    {
        ShowCoinNotice($"+{coins}");
        CoinsManager.instance.UpdateCoinsText(coins);
    }

    public void CallScoreUpdate()
    {
        if (gamestart)
        {
            LevelHandler.instance.UpdateText2(PickupPoints);
        }

        Cancel(nameof(CallScoreUpdate));
    }

    /// <summary>Shows the HUD's coin notice, with a new text if one is given.</summary>
    public void ShowCoinNotice(string? text)
    {
        Flash(CoinGetText);
        txt = CoinGetText.Get<Label>();
        txt.Text = text ?? txt.Text;
    }

    public void GetCanvasStuff()
    {
        CoinGetText = LevelGenerics.Instance.CointGetText;
        Heart = LevelGenerics.Instance.HealthImg;
    }

    public void delay_() => GameFlow.Instance.delayobjecctievpanel();

    public int UniqueRandomInt(int min, int max)
    {
        lastrandval = Dice.Range(min, max);
        return Dice.Range(min, max);
    }

    public int UniqueRandomInt2(int min, int max) => UniqueRandomInt(min, max);

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => DressGuns(0, 0);

    protected override void OnStart()
    {
        if (isfind)
        {
            GetCanvasStuff();
            After(5f, GetCanvasStuff);
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var pickup = other.Entity;
        if (pickup.Active && Take(pickup.Tag))
        {
            pickup.Active = false;
            ActiveSelf.help = true;
        }
    }

    /// <summary>Shows a notice from its beginning, even if it is still up.</summary>
    private static void Flash(Entity notice)
    {
        notice.Active = false;
        notice.Active = true;
    }

    private static void Offer(Entity button, SoundClip? sound, bool isAlreadyHeld = false)
    {
        button.Active |= !isAlreadyHeld;
        SoundManager.Instance.PlayOneShotSounds(sound);
    }

    private bool Take(string tag)
    {
        var (flow, sounds) = (GameFlow.Instance, SoundManager.Instance);
        switch (tag)
        {
            case Tags.Coin:
                TakeCoins(CoinWorth);
                sounds.PlayOneShotSounds(sounds.CashPick);
                return true;
            case Tags.Health:
                TakeHealth();
                return true;
            case Tags.GunPickup:
                TakeGuns();
                Offer(flow.PickBomb, sounds.RoundBombPick, SpecialPowerManager.Instance is { IsAlive: true, isroundbombpick: true });
                return true;
            case Tags.Diamond:
                LevelHandler.instance.UpdateDiamonds(DiamondWorth);
                Offer(flow.FLyjetButton, sounds.RoundBombPick);
                return true;
            case Tags.Mines:
                Offer(flow.PickMineBomb, sounds.MinePick, SpecialPowerManager.Instance is { IsAlive: true, isminepick: true });
                return true;
            case Tags.Horn:
                Offer(flow.Hornbutton, sounds.CashPick);
                return true;
            default:
                return false;
        }
    }

    private void TakeHealth()
    {
        var flow = GameFlow.Instance;
        if (flow.CountObjective(OpenWorldObjective.Health, delay_))
        {
            Log.Info($"comes in health condition {GlobalThread.ObjectiveIndex}");
        }

        Flash(Heart);
        flow.SetHealth(MathF.Min(flow.PlayerHealth.Fill + HealthBarGain, 1f));
        var health = Get<HealthController>();
        if (health.currentHealth < health.MaxHealth)
        {
            health.AddHealth(HealthGain);
        }
    }

    private void TakeGuns()
    {
        rannnddd = Dice.Range(0, mycolor.Length);
        DressGuns(Dice.Range(0, tex.Length), rannnddd);
        for (var i = 0; i < Gun.Length; i++)
        {
            GunParti[i].Play();
            Gun[i].Get<coinrotate>().Enabled = true;
        }

        Gun[0].Get<SoundSource>().PlayOneShot(GunPick);

        // A delayed call, since the robot may be switched off by a transformation while its guns spin.
        After(GunSpinTime, GunRotateoff);
    }

    private void DressGuns(int gunLook, int bulletLook)
    {
        material.Texture = tex[gunLook];
        MatBullet.Color = mycolor[bulletLook];
        MatBullet.Texture = bullettext[bulletLook];
    }

    private void GunRotateoff()
    {
        for (var i = 0; i < Gun.Length; i++)
        {
            Gun[i].Get<coinrotate>().Enabled = false;
            Gun[i].Transform.Rotation = GunPosition[i].Rotation;
        }
    }
}
