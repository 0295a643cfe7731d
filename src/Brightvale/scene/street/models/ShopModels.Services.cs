/*
 * Builds six of the street's shop models, from Firefighters to ShipHouse, out of simple solids.
 * Build reaches each method through the Recipes table and passes a ModelKit, which receives the
 * solids, and a ShopFrame, which supplies measures, colours and the shared building. Each recipe
 * first lets the frame raise the storefront, then adds a roof, then the details that identify the
 * trade. Growth shows in two ways: sizes and counts rise with f.Extra, and an extra group of
 * solids appears when f.Stage is 3. The methods keep no state, and positions are relative to the
 * model's root, with +z towards the avenue.
 */
using Brightvale.Platform;

namespace Brightvale.Scenes;

public static partial class ShopModels
{
    private static void Firefighters(ModelKit k, ShopFrame f)
    {
        f.Storefront(k);
        f.FlatRoof(k);
        int bays = 1 + f.Extra;
        for (int b = 0; b < bays; b++)
        {
            // Bays run leftwards from the right-hand wall. Each is 11 wide and the step is 14,
            // which leaves a gap of 3: bay 0 is centred at Width / 2 - 9, bay 1 at Width / 2 - 23.
            float x = f.Width / 2f - 9f - b * 14f;
            k.Block($"Garage {b}", x, ShopFrame.Slab, f.Front + 0.5f, new Vector3(11f, 12f, 0.8f), f.Style.Trim);
            k.Block($"Garage Stripe {b}", x, ShopFrame.Slab + 4f, f.Front + 1f, new Vector3(11f, 1f, 0.4f), Palette.Metal);
        }
        // Block takes the height of a solid's underside, so the cap below starts at Slab + towerH,
        // exactly where the tower ends. A change to towerH therefore moves cap and siren along
        // with it.
        float towerH = f.Height + 10f + 6f * f.Extra;
        k.Block("Hose Tower", -f.Width / 2f + 5f, ShopFrame.Slab, f.BodyZ - f.Depth / 2f + 5f, new Vector3(10f, towerH, 10f), f.Style.Walls);
        k.Block("Tower Cap", -f.Width / 2f + 5f, ShopFrame.Slab + towerH, f.BodyZ - f.Depth / 2f + 5f, new Vector3(12f, 2f, 12f), f.Style.Roof);
        k.Sphere("Siren", new Vector3(-f.Width / 2f + 5f, ShopFrame.Slab + towerH + 3f, f.BodyZ - f.Depth / 2f + 5f), 3f, f.Style.Sign);
        if (f.Stage == 3)
        {
            k.Block("Engine", 18f, ShopFrame.Slab + 1.5f, 24f, new Vector3(22f, 7f, 9f), f.Style.Walls);
            k.Block("Engine Cab", 28f, ShopFrame.Slab + 8.5f, 24f, new Vector3(6f, 4f, 8f), f.Style.Walls);
            // The ladder spans x 7 to 25 and stops where the cab begins (28 - 3 = 25). Both rest
            // at 8.5, the top of the engine body (1.5 + 7).
            k.Block("Ladder", 16f, ShopFrame.Slab + 8.5f, 24f, new Vector3(18f, 1f, 3f), Palette.Metal);
            // The body's front face lies at z 28.5 (24 + 9 / 2), so a wheel 1 thick centred at
            // 28.7 stands out of it and stays visible.
            k.Disc("Engine Wheel F", new Vector3(26f, ShopFrame.Slab + 2f, 28.7f), 4f, 1f, Palette.Ink);
            k.Disc("Engine Wheel B", new Vector3(10f, ShopFrame.Slab + 2f, 28.7f), 4f, 1f, Palette.Ink);
        }
    }

    private static void Sawmill(ModelKit k, ShopFrame f)
    {
        f.Storefront(k);
        f.PitchedRoof(k);
        // The centre stays at 12 above the slab while the blade grows, so the size is limited by
        // that height: at Extra 2 it is 22 across, reaches 11 down and clears the slab by 1.
        k.Disc("Saw Blade", new Vector3(f.Width / 2f + 2f, ShopFrame.Slab + 12f, f.BodyZ + 8f), 14f + 4f * f.Extra, 1f, Palette.Metal);
        // Same thickness as the blade but 0.6 further forward, so the hub shows in front instead
        // of vanishing inside it.
        k.Disc("Saw Hub", new Vector3(f.Width / 2f + 2f, ShopFrame.Slab + 12f, f.BodyZ + 8.6f), 3f, 1f, Palette.Ink);
        int logs = 3 + 2 * f.Extra;
        for (int l = 0; l < logs; l++)
        {
            // The first three logs form the bottom row, the next two the second, and later ones
            // the third. inRow then restarts from 0 in each row.
            int row = l < 3 ? 0 : l < 5 ? 1 : 2;
            int inRow = row == 0 ? l : row == 1 ? l - 3 : l - 5;
            // Logs lie 6 apart, and each higher row shifts by half of that to rest in the gaps
            // below. Log 4 is in row 1 with inRow 1, so x = -16 + 6 + 3 = -7.
            float x = -16f + inRow * 6f + row * 3f;
            // The 2.8 is half the log's thickness of 5.6, which puts the bottom row on the slab.
            // Rows rise by only 5, less than a full log, because the logs nest into each other.
            k.Log($"Log {l}", new Vector3(x, ShopFrame.Slab + 2.8f + row * 5f, 24f), 5.6f, 20f, l % 2 == 0 ? Palette.Wood : Palette.Trunk);
        }
        if (f.Stage == 3)
        {
            k.Block("Plank Stack", 20f, ShopFrame.Slab, 24f, new Vector3(14f, 6f, 8f), new Color(0.88f, 0.72f, 0.48f));
            k.Block("Plank Top", 20f, ShopFrame.Slab + 6f, 24f, new Vector3(14f, 1f, 8f), Palette.Wood);
        }
    }

    private static void Hospital(ModelKit k, ShopFrame f)
    {
        // The storefront's own sign is left out because the cross below marks this shop.
        f.Storefront(k, sign: false);
        f.FlatRoof(k);
        float y = f.Top - 8f;
        // The upright runs from y - 4 to y + 7 and the bar from y to y + 3, so both have their
        // middle at y + 1.5 and the arms come out equal.
        k.Block("Cross Upright", 0f, y - 4f, f.Front + 1f, new Vector3(3f, 11f, 1f), f.Style.Trim);
        // Set 0.2 further forward than the upright, since two front faces in the same plane would
        // flicker where they cross.
        k.Block("Cross Bar", 0f, y, f.Front + 1.2f, new Vector3(11f, 3f, 1f), f.Style.Trim);
        // Stages 2 and 3 both get the ward, so the last stage adds to it rather than replacing it.
        if (f.Stage >= 2)
        {
            k.Block("Ward Block", -f.Width * 0.2f, f.Top + 2f, f.BodyZ - 4f, new Vector3(f.Width * 0.5f, 10f, f.Depth * 0.6f), f.Style.Walls);
            // The ward is Depth * 0.6 deep, so its front face is Depth * 0.3 ahead of its centre.
            // Adding half the window's own 0.8 puts the glass right against that face.
            k.Block("Ward Windows", -f.Width * 0.2f, f.Top + 5f, f.BodyZ - 4f + f.Depth * 0.3f + 0.4f, new Vector3(f.Width * 0.4f, 4f, 0.8f), Palette.Glass);
            k.Block("Canopy", 0f, ShopFrame.Slab + 13f, f.Front + 5f, new Vector3(18f, 1.2f, 10f), f.Style.Roof);
        }
        if (f.Stage == 3)
        {
            k.Cylinder("Helipad", new Vector3(f.Width * 0.25f, f.Top + 2.5f, f.BodyZ + 4f), 18f, 1f, Palette.Ink);
            // The pad is centred at Top + 2.5 and 1 thick, so its upper face is at Top + 3, where
            // the letter is laid.
            k.Block("Helipad H", f.Width * 0.25f, f.Top + 3f, f.BodyZ + 4f, new Vector3(8f, 0.4f, 2f), Palette.White);
            k.Block("Ambulance", 24f, ShopFrame.Slab + 1f, 25f, new Vector3(14f, 8f, 8f), Palette.White);
            // Larger than the van by 0.4 in width and depth, which lets the stripe stand out by
            // 0.2 on every side.
            k.Block("Ambulance Stripe", 24f, ShopFrame.Slab + 4f, 25f, new Vector3(14.4f, 1.4f, 8.4f), f.Style.Trim);
        }
    }

    private static void Police(ModelKit k, ShopFrame f)
    {
        f.Storefront(k);
        f.FlatRoof(k);
        k.Block("Blue Band", 0f, ShopFrame.Slab + f.Height - 9f, f.Front + 0.3f, new Vector3(f.Width, 2.5f, 0.6f), f.Style.Roof);
        k.Block("Light Red", -3f, f.Top + 2f, f.Front - 4f, new Vector3(5f, 2.5f, 3f), Palette.Red);
        k.Block("Light Blue", 3f, f.Top + 2f, f.Front - 4f, new Vector3(5f, 2.5f, 3f), new Color(0.22f, 0.46f, 0.95f));
        // Cylinder takes its centre, so the height of the centre grows by 4 per Extra while the
        // length grows by 8. This keeps the foot on the slab at every size.
        k.Cylinder("Flag Pole", new Vector3(-f.Width / 2f - 4f, ShopFrame.Slab + 14f + 4f * f.Extra, f.Front + 4f), 0.8f, 28f + 8f * f.Extra, Palette.Metal);
        // The flag is 8 wide, and the added 4 shifts its centre by half of that so its edge meets
        // the pole. It rises by 8 per Extra, as the pole's tip does.
        k.Block("Flag", -f.Width / 2f - 4f + 4f, ShopFrame.Slab + 24f + 8f * f.Extra, f.Front + 4f, new Vector3(8f, 5f, 0.4f), f.Style.Roof);
        if (f.Stage == 3)
        {
            k.Block("Cruiser", 20f, ShopFrame.Slab + 1f, 25f, new Vector3(14f, 4f, 7f), Palette.White);
            k.Block("Cruiser Top", 19f, ShopFrame.Slab + 5f, 25f, new Vector3(8f, 3f, 6f), f.Style.Roof);
            k.Block("Tower Floor", 0f, f.Top + 2f, f.BodyZ - 8f, new Vector3(f.Width * 0.5f, 10f, f.Depth * 0.5f), f.Style.Walls);
        }
    }

    private static void Bank(ModelKit k, ShopFrame f)
    {
        // No sign and no roof call here: the coin takes the sign's place, and the gable built
        // below closes the building.
        f.Storefront(k, sign: false);
        k.Block("Steps", 0f, ShopFrame.Slab, f.Front + 3f, new Vector3(f.Width * 0.8f, 1.5f, 6f), Palette.Kerb);
        int columns = 4 + 2 * f.Extra;
        for (int c = 0; c < columns; c++)
        {
            // Spreads the columns evenly from -0.4 to +0.4 of the width, both ends included, so
            // there must be at least two. Four columns stand at about -0.4, -0.13, 0.13 and 0.4;
            // an even count keeps the middle free.
            float x = -f.Width * 0.4f + c * f.Width * 0.8f / (columns - 1);
            // The 1.5 is the height of the steps the columns stand on, and half the column's
            // length is added because the position is its centre.
            k.Cylinder($"Column {c}", new Vector3(x, ShopFrame.Slab + 1.5f + (f.Height - 3f) / 2f, f.Front + 4f), 3.4f, f.Height - 3f, Palette.White);
        }
        k.Block("Architrave", 0f, f.Top - 2f, f.Front + 2.5f, new Vector3(f.Width * 0.9f, 3f, 6f), f.Style.Walls);
        k.Gable("Pediment", 0f, f.Top + 1f, f.BodyZ + 2f, f.Width * 0.95f, f.Depth + 6f, f.Style.Roof);
        k.Disc("Coin", new Vector3(0f, f.Top + 6f, f.Front + 4.2f), 8f, 1f, Palette.Gold);
        if (f.Stage == 3)
        {
            k.Cylinder("Dome Drum", new Vector3(0f, f.Top + 20f, f.BodyZ - 10f), 16f, 6f, f.Style.Walls);
            // Centred on the drum's upper edge (Top + 20 + 3), so only the upper half rises above
            // it as a dome.
            k.Sphere("Dome", new Vector3(0f, f.Top + 23f, f.BodyZ - 10f), 16f, f.Style.Trim);
        }
    }

    private static void ShipHouse(ModelKit k, ShopFrame f)
    {
        f.Storefront(k);
        f.FlatRoof(k);
        for (int p = 0; p < 2 + f.Extra; p++)
            k.Disc($"Porthole {p}", new Vector3(-f.Width * 0.35f + p * 9f, ShopFrame.Slab + f.Height - 12f, f.Front + 0.6f), 5f, 0.8f, Palette.DarkGlass);
        // One scale drives the whole ship, 0.7 at Extra 0 and 1.2 at Extra 2, so parts keep their
        // fit. New parts of the ship need the same factor in both position and size.
        float s = 0.7f + 0.25f * f.Extra, y = f.Top + 2f;
        k.Block("Hull", 0f, y, f.BodyZ, new Vector3(30f * s, 7f * s, 12f * s), f.Style.Sign);
        // A square box turned by 45 degrees at the hull's end makes the pointed bow. Its diagonal,
        // 8.5 * 1.41, is about 12, the depth of the hull. Box takes its centre, hence the added
        // half height of 3.5 * s.
        k.Box("Bow", new Vector3(15f * s, y + 3.5f * s, f.BodyZ), new Vector3(8.5f * s, 7f * s, 8.5f * s), f.Style.Sign, 45f);
        k.Block("Deck", 0f, y + 7f * s, f.BodyZ, new Vector3(30f * s, 1f, 12f * s), Palette.Wood);
        // Starts on the hull's top at y + 7 * s; the further 12 * s is half the mast's length,
        // since the position is its centre.
        k.Cylinder("Mast", new Vector3(0f, y + 7f * s + 12f * s, f.BodyZ), 1.2f, 24f * s, Palette.DarkWood);
        k.Block("Sail", 5f * s, y + 10f * s, f.BodyZ, new Vector3(9f * s, 14f * s, 0.5f), Palette.White);
        if (f.Stage == 3)
        {
            k.Block("Jib", -5f * s, y + 10f * s, f.BodyZ, new Vector3(7f * s, 10f * s, 0.5f), Palette.White);
            k.Cylinder("Anchor", new Vector3(26f, ShopFrame.Slab + 5f, 24f), 2f, 10f, Palette.Ink);
            k.Block("Anchor Arm", 26f, ShopFrame.Slab, 24f, new Vector3(8f, 2f, 2f), Palette.Ink);
        }
    }
}
