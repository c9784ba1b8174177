using System.Globalization;

namespace Cogshift.Content.Screens;

/// <summary>The screen that covers a scene change: a card with a picture of where the load leads, a tip and the bar.</summary>
internal static class LoadingCover
{
    private const float Width = 640f;
    private const float CardHeight = 432f;
    private const float CaptionHeight = 80f;
    private const float TipHeight = 80f;
    private const float BarHeight = 24f;
    /// <summary>How far the column sits below the middle, to keep clear of a banner at the top.</summary>
    private const float BannerRoom = 8f;
    private const float HeroSize = CardHeight - CaptionHeight - 12f;

    /// <summary>The part of a 3:2 picture that fills the card's window, which is wider.</summary>
    private static readonly Rect SceneryCrop = new(new(0f, 0.09f), new(1f, 0.83f));

    public static LoadingService Build(Entity service, Entity cover, IReadOnlyList<string> hints)
    {
        var screen = cover.Backdrop("Backdrop");
        Logo.Add(screen, At.TopLeft(Theme.Margin, 16), 36f);
        AddSpinner(screen);

        var column = screen.Group("Column", At.Center(0, -BannerRoom, Width, CardHeight + 24 + TipHeight + 32 + BarHeight));
        var glow = column.Glow(At.Top(0, -40, Width + 240, CardHeight + 80), Theme.Cyan.WithAlpha(0.3f));
        var card = column.Tile("Destination", At.Top(0, 0, Width, CardHeight)).EasesIn(fromY: -24f);
        var window = card.Box(At.Inset(6, 6, 6, CaptionHeight), Theme.Ink.WithAlpha(0.5f), 16f).Entity;
        var scenery = window.Photo(MenuPictures.City, At.Fill(), 16f);
        scenery.Crop = SceneryCrop;
        var heroGlow = window.Glow(At.Center(0, 0, CardHeight, CardHeight), Theme.Cyan.WithAlpha(0.45f)).Entity;
        var hero = window.Photo(MenuPictures.SplashHero, At.Center(0, 0, HeroSize, HeroSize));
        var title = card.Title("", At.BottomRow(34, 40, 24), 32f, align: TextAlign.Left);
        var blurb = card.Text("", At.BottomRow(12, 22, 24), Theme.SmallSize, Theme.Muted, TextAlign.Left);

        var tip = column.Panel("Tip", At.Top(0, CardHeight + 24, Width, TipHeight)).EasesIn(fromY: 16f, delay: 0.08f);
        tip.Box(At.Left(16, 0, 48, 48), Theme.Yellow, Widgets.Round).Entity.Icon(Icons.Info, At.Fill(6), Tone.Main.Lettering);
        var hint = tip.Text("", At.Inset(80, 8, 24, 8), 20f, align: TextAlign.Left);
        var bar = column.Bar(At.BottomRow(0, BarHeight), Theme.Yellow, fill: 0f);

        return service.Add(new LoadingService
        {
            Cover = cover,
            Bar = bar,
            Hint = hint,
            Hints = hints,
            Dress = Dress,
        });

        void Dress(string scene)
        {
            // The hero on the card is the one that the scene will put into play, or that the menu will stand on its stage.
            var player = scene == SceneCatalogue.Menu ? Wardrobe.InMenu : Wardrobe.Chosen;
            var place = Destination.Of(scene, player);
            var isPlace = place.Picture is not null;
            scenery.Entity.Active = isPlace;
            (hero.Entity.Active, heroGlow.Active) = (!isPlace, !isPlace);
            if (place.Picture is { } picture)
            {
                scenery.Texture = picture;
            }
            else
            {
                hero.Texture = MenuPictures.Showcase(player);
            }

            card.Get<Picture>().Color = place.Accent.Darker(0.3f);
            glow.Color = place.Accent.WithAlpha(0.3f);
            title.Text = place.Title;
            blurb.Text = place.Blurb;
        }
    }

    /// <summary>A cog that turns in the corner, so that a long load never looks stuck.</summary>
    private static void AddSpinner(Entity screen)
    {
        var corner = screen.Group("Working", At.BottomRight(Theme.Margin, Theme.Margin, 176, 48));
        corner.Icon(Icons.Settings, At.Right(0, 0, 48), Theme.Cyan).Outlined(3f).Entity.Add(new Spinner { DegreesPerSecond = 90f });
        corner.Title("LOADING", At.Inset(0, 0, 56, 0), 22f, align: TextAlign.Right);
    }
}

/// <summary>What the loading screen says about the scene it leads to.</summary>
/// <param name="Picture">A picture of the place, with the hero who will play in it if it has one; or none, for that hero alone.</param>
internal sealed record Destination(Texture? Picture, string Title, string Blurb, Color Accent)
{
    private static readonly Destination Menu = new(null, "MAIN MENU", "Heroes, modes and the shop", Theme.Blue);
    private static readonly Destination Training = new(null, "TRAINING", "Learn to fight, drive and fly", Theme.Green);
    private static readonly Destination Outpost = new(MenuPictures.Secret, "SECRET MODE", "Storm the hidden outpost", Theme.Purple);
    private static readonly Destination Park = new(MenuPictures.Park, "THEME PARK", "Roam, ride and answer calls for help", Theme.Green);
    private static readonly Destination City = new(MenuPictures.City, "CITY", "Roam, ride and answer calls for help", Theme.Green);

    public static Destination Of(string scene, HeroCharacter hero) => scene switch
    {
        SceneCatalogue.Menu => Menu,
        SceneCatalogue.Training => Training,
        SceneCatalogue.Outpost => Outpost,
        SceneCatalogue.Objectives => new(MenuPictures.Career(hero), "MISSIONS", "Do the job before the clock runs out", Theme.Blue),
        _ => OfMode(PrefsManager.GetGameMode(), hero),
    };

    private static Destination OfMode(int mode, HeroCharacter hero) => mode switch
    {
        GameMode.Career => Level(MenuPictures.Career(hero), "CAREER", Theme.Blue),
        GameMode.Flying => Level(MenuPictures.Flying(hero), "FLYING", Theme.Cyan),
        GameMode.BossFight => Level(MenuPictures.BossFight(hero), "BOSS FIGHT", Theme.Red),
        GameMode.Arena => new(MenuPictures.Arena, "BATTLE ARENA", "Three against three", Theme.Orange),
        _ => GlobalThread.CurrentModeis == 0 ? Park : City,
    };

    private static Destination Level(Texture picture, string title, Color accent) =>
        new(picture, title, string.Create(CultureInfo.InvariantCulture, $"Level {PrefsManager.GetCurrentLevel()}"), accent);
}
