namespace Cogshift.Game.Ads;

/// <summary>For the services of which a run has only one.</summary>
internal static class SoleService
{
    /// <summary>Publishes the first copy and keeps it across scenes. A later copy destroys its entity.</summary>
    public static void KeepFirst<T>(this T service, ref T published) where T : Component
    {
        if (published is { IsAlive: true } && published != service)
        {
            service.Entity.Destroy();
            return;
        }

        published = service;
        service.Entity.KeepAcrossScenes();
    }
}
