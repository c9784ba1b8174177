namespace Cogshift.Game.Player;

/// <summary>The acrobatic hero: what it is being told to do.</summary>
public sealed partial class HeroCtrl : Component
{
    public float h;
    public float v;
    public bool canRotate = true;
}
