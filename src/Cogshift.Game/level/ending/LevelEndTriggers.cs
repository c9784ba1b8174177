/*
 * Carries out the end of a level. LevelFailed and Gameover ask LevelHandler.Decide for a loss and
 * go on to the fail panel only if it answers true, so a level already won stays won. LevelFailed
 * opens the panel at once, Gameover after a delay. WinCaller clears enemies, controls and the
 * player camera when it is enabled, and its WinCall later brings the canvas manager back.
 */
namespace Cogshift.Game.Level;

/// <summary>Sits where a level is lost, and opens the fail panel when its animation says so.</summary>
public sealed class LevelFailed : Component
{
    private const float MapDelay = 7f;

    public bool isenemy;

    public void LevelFailedCaller()
    {
        if (!isenemy && LevelHandler.instance.Decide(LevelOutcome.Lost))
        {
            var canvas = Singlonton._instance.canvasManager;
            Entities.Hide(canvas.LevelsPointPannel, canvas.TimePannel);
            canvas.EnterFailState();
        }
    }

    protected override void OnEnable()
    {
        if (!isenemy)
        {
            After(MapDelay, map);
        }
    }

    private void map()
    {
        if (SceneDirector.Find<Minimap>(includeInactive: true) is { } minimap)
        {
            minimap.Target = Transform;
        }
        else
        {
            Log.Info("Level Failed Exception=the scene has no minimap");
        }
    }
}

/// <summary>A kill zone, such as water. The fall loses the level, unless it is won already; the fail panel opens two seconds later.</summary>
public sealed class Gameover : Component
{
    private const float FailDelay = 2f;

    private bool hasKilled;

    protected override void OnContactBegin(Contact contact) => Kill(contact.Entity);

    /// <summary>
    /// The tag is read from the body's entity where the collider has a body, since a collider on a
    /// child part may carry another tag.
    /// </summary>
    protected override void OnTriggerBegin(Collider other) => Kill(other.Body?.Entity ?? other.Entity);

    private void Kill(Entity victim)
    {
        if (hasKilled || victim.Tag != Tags.Player)
        {
            return;
        }

        // Set before the level is decided, so a player with several colliders plays the sound and
        // schedules the panel only once.
        hasKilled = true;
        Log.Info("Kill");
        SoundManager.Play(sounds => sounds.jumpIntoWater);
        // Decide also answers true when the level was lost already, so a fall after another loss
        // still empties the health bar and opens the panel.
        if (!LevelHandler.instance.Decide(LevelOutcome.Lost))
        {
            return;
        }

        if (Singlonton._instance is { IsAlive: true, canvasManager: var canvas })
        {
            canvas.HealthSlider.Fill = 0f;
            Entities.Hide(canvas.LevelsPointPannel, canvas.TimePannel);
        }

        After(FailDelay, LateCall);
    }

    private void LateCall()
    {
        if (Singlonton._instance is { IsAlive: true } holder)
        {
            holder.canvasManager.EnterFailState();
        }
    }
}

/// <summary>Clears the stage for the win window.</summary>
public sealed class WinCaller : Component
{
    public required Entity VoiceOverSounds;
    public required Entity PlayerCamera;
    public Entity? Canvases;

    public void WinCall()
    {
        WeaponHud.Show(false);
        Singlonton._instance.canvasManager.Entity.Active = true;
    }

    protected override void OnEnable()
    {
        LevelHandler.isPlay = false;
        PanelActions.HideFlyingEnemies();
        Canvases = CurrentControlManager.instance.CurrentActiveControl;
        Entities.Hide(Singlonton._instance.canvasManager.Entity, VoiceOverSounds, Canvases, PlayerCamera);
        PanelActions.DestroyEnemies();
    }
}
