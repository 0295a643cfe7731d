/*
 * Builds in code the scene objects that the management screen's cards are copied from. Each public
 * method makes a plate, hangs pictures and texts on it, stores the ones to be changed later in the
 * properties of a card component, adds that component and returns the root object. The private
 * helpers build what the cards have in common and hand back either the widget itself or the object
 * to switch on and off. Texts start empty, as "0" or as a fixed word; nothing here fills them from
 * the game's state.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using static Brightvale.Scenes.WidgetKit;

namespace Brightvale.UI;

/// <summary>The management screen's card templates: the building card copied once per shop, the facility card once per facility, and the report card once per shop.</summary>
public static class ManagementCardTemplates
{
    /// <summary>
    /// Shared by the building and the facility card. Child positions are fixed numbers, so a new
    /// size moves none of them; only the facility card's gold frame is computed from it.
    /// </summary>
    private static readonly Vector2 BuildingCardSize = new(600f, 240f);
    private static readonly Vector2 StateSize = new(290f, 68f);
    /// <summary>
    /// The lock, the buy button and the done mark share this one slot. Counted from the card's
    /// centre it runs from x -15 to 275 and from y -108 to -40, inside the card's half size of 300
    /// by 120.
    /// </summary>
    private static readonly Vector2 StateAt = new(130f, -74f);

    /// <summary>
    /// Builds the report row on a lower plate, 176 high, without a button or a state slot. The
    /// waiting sprites for low, mid and high are handed to the component, which needs them to
    /// change the icon later.
    /// </summary>
    public static SceneObject ReportCard()
    {
        SceneObject obj = Plate("ReportCard", new Vector2(600f, 176f));
        var row = new ReportCard
        {
            MedalSprites = ReportPictures.Medals,
            WaitLowSprite = HudSprites.CapacityLow,
            WaitMidSprite = HudSprites.CapacityMid,
            WaitHighSprite = HudSprites.CapacityHigh,
        };
        // The "UI." prefix is needed because the bare name ReportCard means this method here, not
        // the component type. nameof gives the child the name of the property that holds it, so
        // renaming the property renames the scene object too.
        row.Picture = Image(obj, nameof(UI.ReportCard.Picture), new Vector2(-210f, 0f), new Vector2(140f, 140f), KitSprites.Bubble, Color.White);
        row.Picture.RaycastTarget = false;
        // The first medal is just a starting picture, but Medals must hold at least one entry or
        // building the template throws.
        row.MedalImage = Image(obj, nameof(UI.ReportCard.MedalImage), new Vector2(-270f, 56f), new Vector2(58f, 58f), ReportPictures.Medals[0], Color.White);
        row.MedalImage.RaycastTarget = false;
        row.NameText = Left(Fitted(obj, nameof(UI.ReportCard.NameText), new Vector2(40f, 52f), new Vector2(300f, 44f), "", TextSize.Heading, UiPalette.Ink));
        row.LevelText = Left(Fitted(obj, nameof(UI.ReportCard.LevelText), new Vector2(-50f, 6f), new Vector2(120f, 34f), "", TextSize.Small, UiPalette.InkSoft));
        // The coin and the two captions are fixed, so the row keeps no reference to them.
        Image(obj, "Coin", new Vector2(80f, 6f), new Vector2(34f, 34f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        row.PriceText = Left(Fitted(obj, nameof(UI.ReportCard.PriceText), new Vector2(160f, 6f), new Vector2(120f, 34f), "", TextSize.Small, UiPalette.InkSoft));
        Fitted(obj, "RevenueCaption", new Vector2(-50f, -44f), new Vector2(120f, 34f), "Revenue", TextSize.Small, UiPalette.InkSoft).Alignment = TextAnchor.MiddleLeft;
        row.RevenueText = Left(Fitted(obj, nameof(UI.ReportCard.RevenueText), new Vector2(120f, -44f), new Vector2(220f, 40f), "0", TextSize.Body, UiPalette.GoldDeep));
        row.WaitingIcon = Image(obj, nameof(UI.ReportCard.WaitingIcon), new Vector2(250f, 40f), new Vector2(60f, 60f), HudSprites.CapacityLow, Color.White);
        row.WaitingIcon.RaycastTarget = false;
        // A child of the icon at offset zero, so the number stays centred on it and disappears
        // with it.
        row.WaitingText = Fitted(row.WaitingIcon.SceneObject, nameof(UI.ReportCard.WaitingText), Vector2.Zero, new Vector2(50f, 40f), "0", TextSize.Body, Color.White);
        Fitted(obj, "WaitCaption", new Vector2(250f, -20f), new Vector2(90f, 30f), "Waiting", TextSize.Small, UiPalette.InkSoft);
        // The component goes on last, so that whatever runs on adding it finds its widgets already
        // set.
        obj.AddComponent(row);
        return obj;
    }

    /// <summary>
    /// Builds the shop card with its three states, locked, for sale and owned, stacked in the same
    /// slot. None is switched off here, so each copy must be told which one to show or they
    /// overlap.
    /// </summary>
    public static SceneObject BuildingCard()
    {
        SceneObject obj = Plate("BuildingCard", BuildingCardSize);
        var card = new BuildingCard { AffordableSprite = KitSprites.ButtonBlue, UnaffordableSprite = KitSprites.ButtonGrey };
        (card.Picture, card.NameText, card.DescriptionText) = Heading(obj);
        // The bubble only fills the place until a benefit picture is set.
        card.BenefitImage = Image(obj, nameof(UI.BuildingCard.BenefitImage), new Vector2(-95f, -6f), new Vector2(40f, 40f), KitSprites.Bubble, Color.White);
        card.BenefitImage.RaycastTarget = false;
        card.BenefitText = Left(Fitted(obj, nameof(UI.BuildingCard.BenefitText), new Vector2(95f, -6f), new Vector2(340f, 34f), "", TextSize.Small, UiPalette.Ink));

        card.LockedState = Locked(obj, nameof(UI.BuildingCard.LockedState));
        card.ForSaleState = BuyButton(obj, nameof(UI.BuildingCard.ForSaleState), nameof(UI.BuildingCard.BuyButton), out Button buy);
        // A property cannot be passed as an out argument, so the button arrives through a local.
        card.BuyButton = buy;
        // The image on the button's own object, kept so that the blue and grey sprites can be
        // swapped on it as the price comes within reach or not.
        card.BuyButtonImage = buy.GetComponent<Image>();
        // Coin and cost hang under the button, so they are hidden together with ForSaleState.
        Image(card.BuyButton.SceneObject, "Coin", new Vector2(-104f, 3f), new Vector2(48f, 48f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        card.CostText = Fitted(card.BuyButton.SceneObject, nameof(UI.BuildingCard.CostText), new Vector2(22f, 3f), new Vector2(210f, 50f), "", TextSize.Body, Color.White);

        card.OwnedState = DoneMark(obj, nameof(UI.BuildingCard.OwnedState), "Open");
        obj.AddComponent(card);
        return obj;
    }

    /// <summary>Picture at the left, name and description, the condition or the value with the line, and the buy button or a mark.</summary>
    public static SceneObject FacilityCard()
    {
        SceneObject obj = Plate("FacilityCard", BuildingCardSize);
        var card = new FacilityCard
        {
            AffordableSprite = KitSprites.ButtonBlue,
            UnaffordableSprite = KitSprites.ButtonGrey,
            PlacesIconSprite = KitIcons.Tasks,
            SecondsIconSprite = KitIcons.Double,
            MetColor = UiPalette.InkSoft,
            UnmetColor = UiPalette.Alert,
        };
        // The frame is 614 by 254, 14 more than the card each way, so a gold rim of 7 shows on
        // every side.
        Image now = Image(obj, nameof(UI.FacilityCard.TappedMark), Vector2.Zero, BuildingCardSize + new Vector2(14f, 14f), KitSprites.Frame, UiPalette.Gold);
        now.RaycastTarget = false;
        // The scene object is stored rather than the image, as the mark is switched on and off
        // whole.
        card.TappedMark = now.SceneObject;
        (card.Picture, card.NameText, card.DescriptionText) = Heading(obj);
        card.LevelUpEffect = RiseStars(card.Picture.SceneObject);

        // The condition covers x -115 to 265, the same strip that the value group (-115 to 75) and
        // the waiting group (75 to 265) fill side by side. It is therefore an alternative to those
        // two and cannot be read while they show.
        RectTransform condition = RectTransform.Create(nameof(UI.FacilityCard.ConditionGroup), obj, new Vector2(75f, -6f), new Vector2(380f, 40f));
        card.ConditionGroup = condition.SceneObject;
        card.ConditionText = Left(Fitted(condition.SceneObject, nameof(UI.FacilityCard.ConditionText), Vector2.Zero, new Vector2(380f, 36f), "", TextSize.Small, UiPalette.Alert));

        RectTransform value = RectTransform.Create(nameof(UI.FacilityCard.ValueGroup), obj, new Vector2(-20f, -6f), new Vector2(190f, 40f));
        card.ValueGroup = value.SceneObject;
        // Starts with the same icon as SecondsIconSprite; PlacesIconSprite is the other choice the
        // card is given.
        card.ValueIcon = Image(value.SceneObject, nameof(UI.FacilityCard.ValueIcon), new Vector2(-75f, 0f), new Vector2(38f, 38f), KitIcons.Double, Color.White);
        card.ValueIcon.RaycastTarget = false;
        card.ValueText = Left(Fitted(value.SceneObject, nameof(UI.FacilityCard.ValueText), new Vector2(25f, 0f), new Vector2(150f, 34f), "", TextSize.Small, UiPalette.Ink));

        RectTransform line = RectTransform.Create(nameof(UI.FacilityCard.WaitingGroup), obj, new Vector2(170f, -6f), new Vector2(190f, 40f));
        card.WaitingGroup = line.SceneObject;
        Image(line.SceneObject, "Queue", new Vector2(-75f, 0f), new Vector2(38f, 38f), KitIcons.Tasks, Color.White).RaycastTarget = false;
        card.WaitingText = Left(Fitted(line.SceneObject, nameof(UI.FacilityCard.WaitingText), new Vector2(25f, 0f), new Vector2(150f, 34f), "", TextSize.Small, UiPalette.Ink));

        card.LockMark = Locked(obj, nameof(UI.FacilityCard.LockMark));
        card.BuyButtonGroup = BuyButton(obj, nameof(UI.FacilityCard.BuyButtonGroup), nameof(UI.FacilityCard.BuyButton), out Button buy);
        card.BuyButton = buy;
        card.BuyButtonImage = buy.GetComponent<Image>();
        // Three parts share the 290 wide button: this text from -137 to -27, the coin from -26 to
        // 14 and the cost from 16 to 136. Widening one makes it run into its neighbour.
        card.ButtonText = Fitted(card.BuyButton.SceneObject, nameof(UI.FacilityCard.ButtonText), new Vector2(-82f, 3f), new Vector2(110f, 44f), "", TextSize.Small, Color.White);
        Image(card.BuyButton.SceneObject, "Coin", new Vector2(-6f, 3f), new Vector2(40f, 40f), BaseSprites.Coin, Color.White).RaycastTarget = false;
        card.CostText = Fitted(card.BuyButton.SceneObject, nameof(UI.FacilityCard.CostText), new Vector2(76f, 3f), new Vector2(120f, 50f), "", TextSize.Body, Color.White);

        card.MaxMark = DoneMark(obj, nameof(UI.FacilityCard.MaxMark), "MAX");
        obj.AddComponent(card);
        return obj;
    }

    /// <summary>A card's white plate of the given size.</summary>
    private static SceneObject Plate(string name, Vector2 size)
    {
        var obj = new SceneObject(name);
        // The transform is added first because AddImage works on it.
        RectTransform rt = obj.AddComponent(new RectTransform { Size = size });
        AddImage(rt, KitSprites.Bubble, Color.White).RaycastTarget = false;
        return obj;
    }

    /// <summary>What a shop's card and a facility's card share: the picture at the left, the name and the description beside it.</summary>
    private static (Image Picture, Text Name, Text Description) Heading(SceneObject card)
    {
        // Child names come from BuildingCard's properties for the facility card too, so a rename
        // there changes the object names on both cards.
        Image picture = Image(card, nameof(UI.BuildingCard.Picture), new Vector2(-205f, 0f), new Vector2(160f, 160f), KitSprites.Bubble, Color.White);
        picture.RaycastTarget = false;
        Text name = Left(Fitted(card, nameof(UI.BuildingCard.NameText), new Vector2(75f, 80f), new Vector2(380f, 46f), "", TextSize.Heading, UiPalette.Ink));
        Text description = Left(Fitted(card, nameof(UI.BuildingCard.DescriptionText), new Vector2(75f, 38f), new Vector2(380f, 36f), "", TextSize.Small, UiPalette.InkSoft));
        return (picture, name, description);
    }

    /// <summary>Stars that twinkle over a facility's picture when it grows into its next model.</summary>
    private static ParticleEffect RiseStars(SceneObject picture)
    {
        // The area has the picture's own 160 by 160 and is its child, so the stars stay over it.
        RectTransform stars = RectTransform.Create(nameof(UI.FacilityCard.LevelUpEffect), picture, Vector2.Zero, new Vector2(160f, 160f));
        ParticleEffect effect = stars.SceneObject.AddComponent(new ParticleEffect { Kind = ParticleKind.Stars, Color = UiPalette.Gold, Count = 16, Duration = 1.2f, Size = 26f, Speed = 240f });
        // Sits on the same object as the effect, and its 26 by 26 repeats the effect's Size;
        // change both together.
        stars.SceneObject.AddComponent(new ParticlePictures { Size = new Vector2(26f, 26f) });
        return effect;
    }

    /// <summary>The green plate a card shows in its button's place once there is nothing more to buy.</summary>
    private static SceneObject DoneMark(SceneObject card, string name, string text)
    {
        // Takes the full slot of the button it stands in for, and its text has the same lift of 3
        // as the button's texts.
        Image mark = Image(card, name, StateAt, StateSize, KitSprites.ButtonGreen, Color.White);
        mark.RaycastTarget = false;
        Fitted(mark.SceneObject, "Text", new Vector2(0f, 3f), new Vector2(240f, 50f), text, TextSize.Body, Color.White);
        return mark.SceneObject;
    }

    /// <summary>The lock pill of a card at its state place.</summary>
    private static SceneObject Locked(SceneObject card, string name)
    {
        // Returns the pill's object, so switching it off also removes the lock and the word.
        Image locked = Pill(card, name, StateAt, StateSize);
        Image(locked.SceneObject, "Lock", new Vector2(-100f, 0f), new Vector2(50f, 50f), KitIcons.Lock, Color.White).RaycastTarget = false;
        Fitted(locked.SceneObject, "Text", new Vector2(22f, 0f), new Vector2(200f, 50f), "Locked", TextSize.Body, UiPalette.OnShade);
        return locked.SceneObject;
    }

    /// <summary>The holder of a card's buy button at its state place; the button's own label is hidden for the card's texts.</summary>
    private static SceneObject BuyButton(SceneObject card, string name, string buttonName, out Button button)
    {
        RectTransform buying = RectTransform.Create(name, card, StateAt, StateSize);
        // The button fills its holder exactly. The caller gets the holder to show or hide and the
        // button, through the out parameter, to hang its texts on.
        button = KitButton(buying.SceneObject, buttonName, Vector2.Zero, StateSize, ButtonStyle.Blue, null);
        // Relies on KitButton making a child named "Label"; without one this line throws.
        button.SceneObject.FindChild("Label")!.SetActive(false);
        return buying.SceneObject;
    }

    /// <summary>
    /// Changes the given text and returns the same object, so the call can be wrapped round its
    /// creation.
    /// </summary>
    private static Text Left(Text text)
    {
        text.Alignment = TextAnchor.MiddleLeft;
        return text;
    }
}
