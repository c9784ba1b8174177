/*
 * Plays the button's skeleton animation while the component is enabled, and opens an alert whose
 * text is chosen by type.
 */
namespace Cogshift.Game.Menus;

/// <summary>An animated mode button that explains itself in an alert.</summary>
public sealed class Modescomingsoonbtn : Component
{
    public required Entity Alertpanel;
    public required Label alerttext;
    public required string[] puechasetext;
    public required Animator skeletonanim;

    public void Alerttype(int type)
    {
        Data_PY.SendScreenName("On_Alerttype_Modes");
        // Another type still opens the alert, with whatever text it held before. The array needs
        // three entries.
        if (type is >= 0 and <= 2)
        {
            alerttext.Text = puechasetext[type];
        }

        Alertpanel.Active = true;
    }

    protected override void OnEnable()
    {
        skeletonanim.Enabled = true;
        skeletonanim.Play("animation");
    }

    protected override void OnDisable() => skeletonanim.Enabled = false;
}
