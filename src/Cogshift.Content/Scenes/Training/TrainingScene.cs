namespace Cogshift.Content.Scenes;

/// <summary>The scene that teaches the controls.</summary>
public static class TrainingScene
{
    public static void Build(Scene scene)
    {
        var screen = scene.Canvas("Training").Backdrop("Backdrop");
        var loading = screen.Group("Loading", active: false).With(new Trainingtogameplay());
        screen.Button("Skip training", At.Center(0, 0, 320), () => GlobalThread.IsTrainingModeCompleted = 1).Shows(loading);
    }
}
