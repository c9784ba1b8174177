/*
 * Builds the dialog in which the player picks a form, car, character or tool, and wires it to the
 * rules in DifferentModeSelection. A panel comes from Build, which hands those rules to the game
 * flow and then fills them with lists, prices, locks and offers. The order of its steps matters:
 * the mode cards need the finished form list, and both ad offers read the first entry that AddCars
 * puts in CarsInfo. Open then shows the mode cards, which lead to the lists. Clicks on cars,
 * characters and tools go to the rules by index, while forms run their own action.
 */
namespace Cogshift.Content.Screens;

/// <summary>A card of the form panel that turns the robot into something.</summary>
public sealed record FormChoice(string Name, Texture Picture, Action Enter);

/// <summary>The panel on which the player picks a form, a car, a character or a tool, and the offers of cars for an ad.</summary>
public sealed class FormPanel
{
    /// <summary>
    /// Cell also derives its card widths from this, so a change here resizes the form and car
    /// cards.
    /// </summary>
    private const float Width = 912f;
    private const float Height = 540f;
    private const float Gap = 16f;
    private const int FormsMode = 3;

    private static readonly Material Painted = new() { Texture = Skins.Paint(Palette.Hero) };
    /// <summary>
    /// Static, so portraits outlive a panel. The key is a model, or a character with a picture
    /// width. Zoom, height and focus are not part of it, so the first request for a key settles
    /// them for later ones.
    /// </summary>
    private static readonly Dictionary<object, Texture> Pictures = [];

    private readonly DifferentModeSelection rules = new();
    private readonly Dialog dialog;
    /// <summary>
    /// Holds what List creates, so that ShowModes can hide whichever list is open without knowing
    /// which it is.
    /// </summary>
    private readonly List<Entity> lists = [];

    private FormPanel(Hud hud)
    {
        dialog = hud.Dialogs.Question("Form panel", "TRANSFORM", Width, Height, stopsClock: false);
        rules.Panel = dialog.Root.With(rules);
        dialog.Panel.CloseButton(Close);
    }

    public static FormPanel Build(Registries game, Hud hud, RobotRig robot, IReadOnlyList<FormChoice> forms, Action takeCar)
    {
        var panel = new FormPanel(hud);
        game.Flow.differentmodeselection = panel.rules;
        panel.AddModes(panel.AddForms(forms));
        panel.AddCars(takeCar);
        panel.AddCharacters(robot);
        // The flight buttons are read from the flow at this moment, so the flow must hold them
        // before Build runs.
        panel.AddTools(game.Flow.FLyjetButton);
        panel.AddUnlockOffer();
        panel.AddSpecialOffer(game.Flow, hud);
        return panel;
    }

    /// <summary>A rendered picture of a model, which is made once for the run.</summary>
    public static Texture PictureOf(Model model, float zoom = 1.12f) => Pictures.GetValueOrDefault(model)
        ?? (Pictures[model] = new Portrait(
            () => model.Create("Picture", Painted), 320, 240)
        { Yaw = 222f, Pitch = 14f, Zoom = zoom });

    public void Open()
    {
        ShowModes();
        // Close switches off only the root, so an unlock offer left open beneath it would
        // otherwise come back with the panel.
        Entities.Hide(rules.Unlockcarusingrewardpanel);
        dialog.Root.Active = true;
    }

    /// <summary>
    /// The width in the key keeps two portraits of one character apart: 320 for the close view on
    /// the mode card and 200 for the character list.
    /// </summary>
    private static Texture PictureOf(HeroCharacter character, int width, int height, float zoom, float focus) =>
        Pictures.GetValueOrDefault((character, width)) ?? (Pictures[(character, width)] =
            new Portrait(() => Wardrobe.Dress(Hero.Create(), character), width, height)
            {
                Zoom = zoom,
                Focus = Vector3.Up * focus,
                Pitch = 4f,
            });

    /// <summary>A card in a grid whose rows are each centred.</summary>
    private static Button Cell(Entity list, int index, int count, int columns, string name, Texture picture, Action? click)
    {
        const float CardHeight = 132f;
        // Takes 48 off for the side margins and then the gaps between columns. Five columns give
        // (864 - 64) / 5 = 160 each, and three give about 277.
        var width = (Width - 48f - Gap * (columns - 1)) / columns;
        var (row, column) = Math.DivRem(index, columns);
        // A last row that is not full is spread over only the cards it has. With 7 cards in 5
        // columns, index 5 is row 1, column 0, and Min(5, 7 - 5) centres that row as 2 cards.
        var x = At.Spread(column, Math.Min(columns, count - row * columns), width + Gap);
        // Rows start at 68, 216 and 364, so a third ends at 496, within the panel's 540. A fourth
        // would start at 512 and run over the edge.
        var card = list.Card(name, At.Top(x, 68f + row * (CardHeight + Gap), width, CardHeight), click);
        card.Entity.Glow(At.Top(0, 0, 150, 104), Theme.Cyan.WithAlpha(0.25f));
        card.Entity.Photo(picture, At.Top(0, 0, 140, 105));
        card.Entity.Text(name, At.BottomRow(5, 24, 8), 19f);
        return card;
    }

    /// <summary>
    /// Returns the cover, not the card, because the rules keep it to refer to the lock by itself.
    /// </summary>
    private static Entity AddLock(Button card)
    {
        var cover = card.Entity.Group("Lock");
        cover.Box(At.Fill(), Theme.Ink.WithAlpha(0.3f), 20f);
        cover.Icon(Icons.Lock, At.TopLeft(8, 8, 26)).Outlined(2f);
        return cover;
    }

    private static void AddAdButtons(Dialog offer, Action watch, Action decline)
    {
        offer.Panel.Button("No thanks", At.Bottom(-136, 28, 208), decline, Tone.Quiet, key: Key.Escape);
        offer.Panel.Button("Watch ad", At.Bottom(112, 28, 256), watch, Tone.Reward, Icons.Ad, Key.Enter);
    }

    private void Close() => dialog.Root.Active = false;

    /// <summary>
    /// Serves both Open and the Back buttons. It needs DifferentModesParent, which AddModes sets.
    /// </summary>
    private void ShowModes()
    {
        lists.SetActive(false);
        rules.DifferentModesParent.Active = true;
    }

    /// <summary>
    /// Lists start hidden and are registered here. One made in another way would stay visible when
    /// the mode cards return.
    /// </summary>
    private Entity List(string name)
    {
        var list = dialog.Panel.Group(name, active: false);
        list.IconButton("Back", Icons.Back, At.TopLeft(-16, -16, 56), ShowModes);
        lists.Add(list);
        return list;
    }

    private void AddModes(Entity formList)
    {
        var modes = rules.DifferentModesParent = dialog.Panel.Group("Modes");
        (string Name, string Blurb, Texture Picture, Color Color, int Mode)[] rows =
        [
            ("Forms", "Beasts, fliers and machines", PictureOf(CreatureModels.Dino(CreatureColors.Hero)), Theme.Purple, FormsMode),
            ("Cars", "Pick one and drive", PictureOf(Vehicles.Selectable[0].Model), Theme.Blue, 1),
            ("Characters", "Swap your armour", PictureOf(Wardrobe.Chosen, 320, 240, 1.9f, 1.66f), Theme.Green, 0),
            ("Tools", "Take to the sky", PictureOf(HeroGear.JetPack, 1f), Theme.Orange, 2),
        ];
        foreach (var (i, row) in rows.Index())
        {
            // The division i / 2 is between integers and gives the row: card 3 is in row 1, with
            // its top at 68 + 228 = 296. Steps of 440 and 228 leave gaps of 16 round cards of 424
            // by 212.
            var spot = At.Top(At.Spread(i % 2, 2, 440f), 68f + i / 2 * 228f, 424f, 212f);
            // The number sent to the rules is the row's Mode, not its place in the table, so rows
            // can be reordered without changing what they select. The keys follow the place, from
            // 1 to 4.
            var card = modes.Card(row.Name, spot, () => rules.SelectionMode(row.Mode), row.Color.Darker(0.15f))
                .Keyed(Key.D1 + i, At.TopRight(12, 12));
            card.Entity.Glow(At.Left(8, 0, 240, 200), Color.White.WithAlpha(0.3f));
            card.Entity.Photo(row.Picture, At.Left(4, 0, 240, 180));
            card.Entity.Title(row.Name, At.Right(12, 22, 164), 32f);
            card.Entity.Text(row.Blurb, At.Right(20, -28, 148, 48), 18f);
            // The rules receive the car, character and tool lists but not the form list, so this
            // card is tied to its list directly.
            if (row.Mode == FormsMode)
            {
                card.Shows(formList);
            }
        }
    }

    private Entity AddForms(IReadOnlyList<FormChoice> forms)
    {
        var list = List("Form list");
        foreach (var (i, form) in forms.Index())
        {
            // The click closes the panel, and the form's own action is chained after that.
            Cell(list, i, forms.Count, 5, form.Name, form.Picture, Close).Then(form.Enter);
        }

        return list;
    }

    private void AddCars(Action takeCar)
    {
        var list = rules.CarParent = List("Car list");
        // Special cars are offered only through their own dialog. From here on, i counts within
        // this filtered list, whereas specialCarIndex counts within the whole of Garage.Cars.
        var listed = Garage.Cars.Where(car => !car.IsSpecial).ToList();
        foreach (var (i, car) in listed.Index())
        {
            var picture = PictureOf(car.Design.Model);
            // A click only asks Checker about the car. Taking it is left to the Choice button
            // below.
            var card = Cell(list, i, listed.Count, 3, car.Design.Name, picture, () => rules.Checker(i));
            AddRatings(card.Entity, car.Handling);
            var cover = AddLock(card);
            // A disabled button on a child entity carries the actual choice: first selectcar, then
            // takeCar. The rules get it as CarBtnRef, apart from the card's own click.
            var choice =
                card.Entity.Child("Choice").Add(new Button { Enabled = false }).Then(() => rules.selectcar(i)).Then(takeCar);
            var price = cover.Counter(Icons.Coin, At.BottomLeft(14, 8, 80, 26));
            // Entries must be added in card order, because the index given to Checker and
            // selectcar is the place in this list.
            rules.CarsInfo.Add(new CarsData
            {
                CarsIcon = picture,
                CarPrice = car.Price,
                LockParent = cover,
                pricetext = price,
                CarBtnRef = choice,
            });
        }
    }

    /// <summary>
    /// Both bars use ranges fixed for all cars, 18 to 36 for top speed and 14 to 32 for grip, so
    /// the bars of different cars can be compared.
    /// </summary>
    private static void AddRatings(Entity card, Handling handling)
    {
        (Sprite Icon, float Share)[] ratings = [(Icons.Bolt, Scalar.Fraction(18f, 36f, handling.TopSpeed)),
            (Icons.Steering, Scalar.Fraction(14f, 32f, handling.Grip))];
        foreach (var (i, (icon, share)) in ratings.Index())
        {
            // The icon is 16 high from 10 and the bar 12 high from 12, so both centre on 18 in the
            // first row and 20 lower in the next.
            card.Icon(icon, At.TopRight(56, 10 + 20 * i, 16), Theme.Muted);
            card.Bar(At.TopRight(10, 12 + 20 * i, 44, 12), Theme.Yellow, share);
        }
    }

    private void AddCharacters(RobotRig robot)
    {
        var list = rules.CharacterParent = List("Character list");
        // The robot's own character list sets the number of cards, so Wardrobe.OnCard must have an
        // answer for each of its indices.
        rules.TotalCharacters = [.. robot.Model.Get<OnselectedCharacter>().Characters];
        var count = rules.TotalCharacters.Count;
        foreach (var i in Enumerable.Range(0, count))
        {
            var character = Wardrobe.OnCard(i);
            // Cards are 162 wide in steps of 174. Five take 858 of the panel's 912, while six
            // would need 1032.
            var card = list.Card(character.Name, At.Top(At.Spread(i, count, 174f), 120, 162, 330), () => rules.selectcharacter(i));
            card.Entity.Glow(At.Top(0, 24, 160, 240), character.Light.WithAlpha(0.3f));
            card.Entity.Photo(PictureOf(character, 200, 320, 1.15f, 1.15f), At.Top(0, 16, 160, 256));
            card.Entity.Title(character.Name, At.BottomRow(14, 36, 8), 26f);
            // Locks are added in card order, so a lock's index equals the one passed to
            // selectcharacter.
            rules.Lockedsprites.Add(AddLock(card));
        }
    }

    private void AddTools(Entity flightButtons)
    {
        var list = rules.ToolsParent = List("Tool list");
        rules.Flygbj = flightButtons;
        (string Name, string Blurb, Model Model)[] tools =
            [("Jet pack", "Then press G to lift off", HeroGear.JetPack), ("Plane", "Then press P to ride it", HeroGear.Plane)];
        // The place in the table is the number SelectTool receives, 0 for the jet pack and 1 for
        // the plane, so the order must stay.
        foreach (var (i, tool) in tools.Index())
        {
            var card = list.Card($"{tool.Name} tool", At.Top(At.Spread(i, 2, 400f), 92, 376, 392), () => rules.SelectTool(i)).Entity;
            card.Glow(At.Top(0, 24, 320, 250), Theme.Cyan.WithAlpha(0.3f));
            card.Photo(PictureOf(tool.Model, 1f), At.Top(0, 24, 336, 252));
            card.Title(tool.Name, At.Bottom(0, 60, 320), 34f);
            card.Text(tool.Blurb, At.Bottom(0, 24, 320), 20f, Theme.Muted);
        }
    }

    private void AddUnlockOffer()
    {
        // Made under this panel's root, so it is hidden along with the panel, unlike the special
        // car offer, which is a dialog of the HUD.
        var offer = dialog.Root.Dialog("Unlock offer", "NOT ENOUGH COINS", 600, 440, Theme.Orange);
        rules.Unlockcarusingrewardpanel = offer.Root;
        offer.Panel.Glow(At.Top(0, 56, 360, 220), Theme.Yellow.WithAlpha(0.3f));
        // The first car's picture only fills the photo at the start. The rules hold the photo
        // itself, to show another car. At least one car that is not special must exist, or the
        // index throws.
        rules.CartoUnlockIcon = offer.Panel.Photo(rules.CarsInfo[0].CarsIcon, At.Top(0, 44, 320, 240));
        offer.Panel.Text("Watch an ad and this car is yours to keep", At.Top(0, 288, 540));
        AddAdButtons(offer, rules.showrewardedad, () => offer.Root.Active = false);
    }

    private void AddSpecialOffer(GameFlow flow, Hud hud)
    {
        var offer = hud.Dialogs.Question("Special car offer", "SPECIAL CAR", 600, 440, Theme.Purple);
        offer.Panel.Glow(At.Top(0, 56, 360, 220), Theme.Purple.WithAlpha(0.5f));
        var photo = offer.Panel.Photo(rules.CarsInfo[0].CarsIcon, At.Top(0, 44, 320, 240));
        offer.Panel.Text("Watch an ad to take it for a ride", At.Top(0, 288, 540));
        AddAdButtons(offer, rules.SpecialCar, () => offer.Root.Active = false);
        // The picture is looked up each time the offer is switched on, because specialCarIndex can
        // differ from what it was when the panel was built.
        flow.UnlockSpecialCarPanel = offer.Root.With(new WhenSwitched
        {
            On = () => photo.Texture = PictureOf(Garage.Cars[DifferentModeSelection.specialCarIndex].Design.Model),
        });
    }
}
