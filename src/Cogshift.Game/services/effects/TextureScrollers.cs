namespace Cogshift.Game.Services;

/// <summary>Slides the texture of its entity's model. Each model gets a material of its own, so each slides by itself.</summary>
public abstract class TextureScroller : Component
{
    private Material material = null!;

    protected override void OnStart() => material = Get<ModelRenderer>().OwnMaterial;

    protected void Scroll(float speedX, float speedY) => material.TextureOffset = new Vector2(speedX, speedY) * Clock.Time;
}

/// <summary>Slides a texture sideways, after everything else has moved.</summary>
public sealed class MatOffset : TextureScroller
{
    public float ScrollSpeed = 0.5f;

    protected override void OnLateFrame() => Scroll(ScrollSpeed, 0f);
}

/// <summary>Slides a texture sideways.</summary>
public class Aniamtion : TextureScroller
{
    public float scrollSpeedmove = 0.5f;

    protected override void OnFrame() => Scroll(scrollSpeedmove, 0f);
}

/// <inheritdoc/>
public sealed class Animtion : Aniamtion;

/// <summary>Slides a texture sideways.</summary>
public sealed class AnimatedUVs : TextureScroller
{
    public float scrollSpeed = 0.5f;

    protected override void OnFrame() => Scroll(scrollSpeed, 0f);
}

/// <summary>Runs the excavator's tracks while it moves.</summary>
public sealed class ExcvatorTireOffset : TextureScroller
{
    public float scrollSpeed = 0.5f;
    public bool isMove;

    protected override void OnFrame()
    {
        if (isMove)
        {
            Scroll(scrollSpeed, 0f);
        }
    }
}

/// <summary>Makes water flow one way along its texture.</summary>
public sealed class WaterAnimation : TextureScroller
{
    public float scrollSpeed = 0.5f;

    protected override void OnFrame() => Scroll(0f, -scrollSpeed);
}

/// <summary>Makes water flow the other way.</summary>
public sealed class WaterAnimator : TextureScroller
{
    public float scrollSpeed = 0.5f;

    protected override void OnFrame() => Scroll(0f, scrollSpeed);
}
