/*
 * Builds the models of six trades, adding parts under the given kit's root and returning nothing.
 * Music, Wedding, Vehicles and RealEstate start from ShopFrame.Storefront and put a roof on it;
 * Aircraft and Space lay only the lot and shape their own body. Sizes and counts grow with f.Extra
 * (0, 1, 2), and further props come in at stage 2 or 3. Mind the heights: Block takes the base of
 * a part, while Box, Cylinder, Disc, Log and Sphere take its centre.
 */
using Brightvale.Platform;

namespace Brightvale.Scenes;

public static partial class ShopModels
{
    private static void Music(ModelKit k, ShopFrame f)
    {
        f.Storefront(k);
        f.FlatRoof(k);
        // The flat roof fills Top to Top + 2, so the keyboard sinks 1 into it and shows 2 of its 3
        // units.
        float y = f.Top + 1f;
        k.Block("Keys", 0f, y, f.Front - 6f, new Vector3(f.Width * 0.8f, 3f, 8f), Palette.White);
        int black = 4 + 2 * f.Extra;
        // The keys spread evenly from -0.35 to +0.35 of the width. Dividing by black - 1 puts the
        // last one on the right end and needs at least two keys: at stage 1, 4 keys on a width of
        // 42 stand 9.8 apart.
        for (int b = 0; b < black; b++)
            k.Block($"Black Key {b}", -f.Width * 0.35f + b * f.Width * 0.7f / (black - 1), y + 3f, f.Front - 7f, new Vector3(2f, 1.5f, 5f), Palette.Ink);
        float s = 0.8f + 0.25f * f.Extra;
        Vector3 g = new(f.Width / 2f + 3f, ShopFrame.Slab + 10f * s, f.Front - 4f);
        k.Disc("Guitar Body", g, 12f * s, 2f, f.Style.Sign);
        k.Disc("Guitar Waist", g + new Vector3(0f, 8f * s, 0f), 9f * s, 2f, f.Style.Sign);
        // The neck's base is 10s above the body's centre, inside the waist, whose top is at 12.5s,
        // so the two join at any scale.
        k.Block("Guitar Neck", g.X, g.Y + 10f * s, g.Z, new Vector3(2f, 16f * s, 1.5f), Palette.DarkWood);
        if (f.Stage == 3)
        {
            k.Disc("Note Head", new Vector3(-f.Width / 2f + 6f, f.Top + 14f, f.BodyZ), 6f, 1.5f, f.Style.Trim);
            k.Block("Note Stem", -f.Width / 2f + 8.5f, f.Top + 14f, f.BodyZ, new Vector3(1.2f, 14f, 1.2f), f.Style.Trim);
        }
    }

    private static void Wedding(ModelKit k, ShopFrame f)
    {
        f.Storefront(k);
        f.PitchedRoof(k);
        // y is a running height: each pass of the loop builds on it and then raises it past the
        // tier and its icing. At stage 1 a tier is 4 high, so y goes from 0.6 to 15 and the topper
        // rests there.
        float s = 0.8f + 0.25f * f.Extra, y = ShopFrame.Slab;
        float x = f.Width / 2f + 1f, z = 22f;
        for (int t = 0; t < 3; t++)
        {
            float h = 5f * s;
            // Diameters shrink by 4 per tier: 14, 10 and 6, times s.
            k.Cylinder($"Cake Tier {t}", new Vector3(x, y + h / 2f, z), (14f - 4f * t) * s, h, Palette.White);
            k.Cylinder($"Cake Icing {t}", new Vector3(x, y + h, z), (14.6f - 4f * t) * s, 0.8f, f.Style.Roof);
            y += h + 0.8f;
        }
        k.Sphere("Cake Topper", new Vector3(x, y + 1.5f, z), 3f, Palette.Red);
        // The roof's ridge is at Top + Depth / 2 + 1.5, so the bell's centre lies 0.5 above it and
        // the ridge cuts into its lower half.
        k.Sphere("Bell", new Vector3(0f, f.Top + f.Depth / 2f + 2f, f.BodyZ), 5f + f.Extra, Palette.Gold);
        if (f.Stage >= 2)
        {
            k.Block("Arch L", -7f, ShopFrame.Slab, f.Front + 7f, new Vector3(1.5f, 14f, 1.5f), Palette.White);
            k.Block("Arch R", 7f, ShopFrame.Slab, f.Front + 7f, new Vector3(1.5f, 14f, 1.5f), Palette.White);
            k.Block("Arch Top", 0f, ShopFrame.Slab + 14f, f.Front + 7f, new Vector3(16f, 2f, 2f), f.Style.Roof);
        }
        if (f.Stage == 3)
        {
            k.Block("Carpet", 0f, ShopFrame.Slab, f.Front + 10f, new Vector3(8f, 0.3f, 18f), Palette.Red);
            // The centres lie on the front face of the sign board, so half of each sphere stands
            // out from it. Being 4 apart and 4 wide, the two just touch.
            k.Sphere("Heart L", new Vector3(-2f, f.Top - 6f, f.Front + 1.8f), 4f, Palette.Red);
            k.Sphere("Heart R", new Vector3(2f, f.Top - 6f, f.Front + 1.8f), 4f, Palette.Red);
        }
    }

    private static void Vehicles(ModelKit k, ShopFrame f)
    {
        f.Storefront(k);
        f.FlatRoof(k);
        k.Block("Showroom Glass", 0f, ShopFrame.Slab + 2f, f.Front + 0.5f, new Vector3(f.Width * 0.9f, f.Height * 0.55f, 0.6f), Palette.Glass);
        Color[] paints = [new(0.94f, 0.30f, 0.26f), new(0.24f, 0.52f, 0.92f), new(0.98f, 0.80f, 0.22f)];
        // One car per stage at x = -18, 0 and 18, which leaves 4 between the 14-long bodies. There
        // are three paints, so a stage above 3 would index past the array.
        for (int c = 0; c < 1 + f.Extra; c++) DisplayCar(k, -18f + c * 18f, 24f - (c % 2) * 0f, paints[c]);
        k.Cylinder("Banner Pole", new Vector3(f.Width / 2f + 2f, ShopFrame.Slab + 12f, f.Front + 2f), 1f, 24f, Palette.Metal);
        k.Block("Banner", f.Width / 2f + 2f, ShopFrame.Slab + 14f, f.Front + 2f, new Vector3(1f, 10f, 6f), f.Style.Sign);
    }

    /// <summary>
    /// Adds a car lying along x, centred on x and z and resting on the lot. Only the wheels on the
    /// +z side are built, the side the models face; they are half sunk into the body.
    /// </summary>
    private static void DisplayCar(ModelKit k, float x, float z, Color paint)
    {
        k.Block("Car Body", x, ShopFrame.Slab + 1.5f, z, new Vector3(14f, 3.5f, 7f), paint);
        k.Block("Car Cabin", x - 1f, ShopFrame.Slab + 5f, z, new Vector3(8f, 3f, 6.4f), Palette.DarkGlass);
        k.Disc("Car Wheel F", new Vector3(x + 4.5f, ShopFrame.Slab + 1.8f, z + 3.6f), 3.6f, 1f, Palette.Ink);
        k.Disc("Car Wheel B", new Vector3(x - 4.5f, ShopFrame.Slab + 1.8f, z + 3.6f), 3.6f, 1f, Palette.Ink);
    }

    private static void RealEstate(ModelKit k, ShopFrame f)
    {
        f.Storefront(k);
        f.FlatRoof(k);
        Color[] houses = [new(0.98f, 0.86f, 0.60f), new(0.74f, 0.88f, 0.96f), new(0.96f, 0.72f, 0.70f)];
        // One to three houses at x = -24, -10 and 4. The colour array has three entries and sets
        // the same upper limit on the stage.
        for (int h = 0; h < 1 + f.Extra; h++)
        {
            float x = -24f + h * 14f;
            k.Block($"Model House {h}", x, ShopFrame.Slab, 24f, new Vector3(9f, 7f, 9f), houses[h]);
            k.Gable($"Model Roof {h}", x, ShopFrame.Slab + 7f, 24f, 10f, 10f, f.Style.Roof);
        }
        k.Block("Sold Post", 22f, ShopFrame.Slab, 26f, new Vector3(1.5f, 16f, 1.5f), Palette.White);
        k.Block("Sold Sign", 22f, ShopFrame.Slab + 9f, 26f, new Vector3(12f, 7f, 1f), Palette.Red);
        // The band's front is 0.3 ahead of the sign's, which keeps it visible.
        k.Block("Sold Band", 22f, ShopFrame.Slab + 11f, 26.6f, new Vector3(9f, 2f, 0.4f), Palette.White);
        if (f.Stage == 3)
        {
            k.Block("Tower", -f.Width / 4f, f.Top + 2f, f.BodyZ - 6f, new Vector3(f.Width * 0.4f, 16f, f.Depth * 0.5f), f.Style.Walls);
            // A quarter of the depth reaches the tower's front face, since the tower is half as
            // deep as the body; the extra 0.4 is half the pane's thickness.
            k.Block("Tower Glass", -f.Width / 4f, f.Top + 5f, f.BodyZ - 6f + f.Depth * 0.25f + 0.4f, new Vector3(f.Width * 0.34f, 10f, 0.8f), Palette.Glass);
        }
    }

    /// <summary>An arched hangar with a little plane before it; a bigger plane and a control tower as it grows.</summary>
    private static void Aircraft(ModelKit k, ShopFrame f)
    {
        f.Lot(k);
        float d = f.Width * 0.8f, len = f.Depth;
        k.Block("Hangar Base", 0f, ShopFrame.Slab, f.BodyZ, new Vector3(d, 4f, len), f.Style.Walls);
        // The arch is a whole cylinder along z whose lower half is hidden by the base and the
        // ground. Its top is d / 2 above the base.
        k.Disc("Hangar Arch", new Vector3(0f, ShopFrame.Slab + 4f, f.BodyZ), d, len, f.Style.Roof);
        // The door's corners stay under the arch: 0.3d to the side the arch is still 0.4d + 4
        // above the slab, and the door is 0.42d high.
        k.Block("Hangar Door", 0f, ShopFrame.Slab, f.Front + 0.3f, new Vector3(d * 0.6f, d * 0.42f, 0.6f), f.Style.Walls);
        k.Block("Door Stripe", 0f, ShopFrame.Slab + d * 0.3f, f.Front + 0.8f, new Vector3(d * 0.6f, 1.5f, 0.4f), f.Style.Trim);
        k.Block("Sign", 0f, ShopFrame.Slab + d * 0.46f, f.Front + 1f, new Vector3(d * 0.5f, 5f, 1f), f.Style.Sign);
        float s = 0.7f + 0.2f * f.Extra, z = 24f;
        k.Log("Fuselage", new Vector3(0f, ShopFrame.Slab + 4f * s, z), 4f * s, 20f * s, Palette.White);
        k.Block("Wings", 1f, ShopFrame.Slab + 3.5f * s, z, new Vector3(5f * s, 0.8f, 24f * s), f.Style.Trim);
        k.Block("Tail", -9f * s, ShopFrame.Slab + 5f * s, z, new Vector3(3f * s, 6f * s, 0.8f), f.Style.Trim);
        // Has the fuselage's diameter and sits on its +x end, which it rounds off.
        k.Sphere("Nose", new Vector3(10f * s, ShopFrame.Slab + 4f * s, z), 4f * s, f.Style.Sign);
        if (f.Stage >= 2) k.Block("Apron Stripe", 0f, ShopFrame.Slab, 14f, new Vector3(d * 0.6f, 0.2f, 2f), Palette.Marking);
        if (f.Stage == 3)
        {
            k.Block("Tower", f.Width / 2f + 1f, ShopFrame.Slab, f.BodyZ - 10f, new Vector3(6f, 34f, 6f), Palette.White);
            k.Block("Tower Cab", f.Width / 2f + 1f, ShopFrame.Slab + 34f, f.BodyZ - 10f, new Vector3(10f, 6f, 10f), Palette.DarkGlass);
            k.Block("Windsock", f.Width / 2f - 6f, ShopFrame.Slab + 36f, f.BodyZ - 10f, new Vector3(6f, 2f, 2f), new Color(0.98f, 0.52f, 0.14f));
        }
    }

    /// <summary>A domed centre with a rocket on its pad; a launch tower and a second dome as it grows.</summary>
    private static void Space(ModelKit k, ShopFrame f)
    {
        f.Lot(k);
        float dome = f.Width * 0.7f;
        k.Cylinder("Dome Ring", new Vector3(-6f, ShopFrame.Slab + 2f, f.BodyZ), dome + 2f, 4f, f.Style.Walls);
        // The centre is only 2 above the slab, so about half the sphere shows. The ring is 2 wider
        // and covers the seam.
        k.Sphere("Dome", new Vector3(-6f, ShopFrame.Slab + 2f, f.BodyZ), dome, f.Style.Roof);
        k.Block("Dome Door", -6f, ShopFrame.Slab, f.BodyZ + dome / 2f - 1f, new Vector3(10f, 10f, 3f), f.Style.Walls);
        k.Block("Sign", -6f, ShopFrame.Slab + 10f, f.BodyZ + dome / 2f + 0.6f, new Vector3(16f, 4f, 1f), f.Style.Sign);
        // The rocket's height h is 24, 33 or 42. The parts standing on the pad add 2 to the slab,
        // the pad's thickness.
        float s = 0.8f + 0.3f * f.Extra, x = 24f, z = 14f, h = 30f * s;
        k.Cylinder("Launch Pad", new Vector3(x, ShopFrame.Slab + 1f, z), 14f, 2f, Palette.Metal);
        k.Cylinder("Rocket", new Vector3(x, ShopFrame.Slab + 2f + h / 2f, z), 6f * s, h, Palette.White);
        k.Cylinder("Rocket Band", new Vector3(x, ShopFrame.Slab + 2f + h * 0.7f, z), 6.4f * s, 2f, f.Style.Trim);
        k.Cylinder("Nose Low", new Vector3(x, ShopFrame.Slab + 2f + h + 2f * s, z), 4.4f * s, 4f * s, Palette.Red);
        k.Sphere("Nose Tip", new Vector3(x, ShopFrame.Slab + 2f + h + 4.5f * s, z), 3f * s, Palette.Red);
        k.Block("Fin L", x - 4f * s, ShopFrame.Slab + 2f, z, new Vector3(3f * s, 7f * s, 0.8f), Palette.Red);
        k.Block("Fin R", x + 4f * s, ShopFrame.Slab + 2f, z, new Vector3(3f * s, 7f * s, 0.8f), Palette.Red);
        if (f.Stage >= 2)
        {
            k.Block("Gantry", x + 8f * s, ShopFrame.Slab + 2f, z - 2f, new Vector3(3f, h + 6f, 3f), f.Style.Trim);
            // Reaches from 2s to 8s off the rocket's axis, that is from inside the hull to the
            // middle of the gantry, so it must scale with both.
            k.Block("Gantry Arm", x + 5f * s, ShopFrame.Slab + h * 0.8f, z - 2f, new Vector3(6f * s, 1.5f, 1.5f), f.Style.Trim);
        }
        if (f.Stage == 3)
        {
            k.Sphere("Small Dome", new Vector3(-24f, ShopFrame.Slab, 22f), 16f, f.Style.Sign);
            k.Sphere("Planet", new Vector3(-6f, ShopFrame.Slab + dome / 2f + 8f, f.BodyZ), 7f, new Color(0.96f, 0.66f, 0.30f));
        }
    }
}
