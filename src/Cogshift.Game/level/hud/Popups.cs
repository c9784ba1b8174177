namespace Cogshift.Game.Level;

/// <summary>Short-lived texts on the HUD. Their look and their end belong to the template.</summary>
public static class Popups
{
    public static void PopUp(this Template template, Entity canvas, string text)
    {
        var popup = template.Build();
        popup.FindBelow<Label>(includeInactive: true)!.Text = text;
        canvas.Adopt(popup).Active = true;
    }
}
