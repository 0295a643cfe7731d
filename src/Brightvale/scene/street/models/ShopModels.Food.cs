/*
 * Builds the models of eight trades, mostly as a plain shop with its goods enlarged on or before
 * it. HotDog and BigBarrel lay only the lot and shape their own body; the other shops start from
 * ShopFrame.Storefront and add a roof. Parts go under the given kit's root in the shop's frame,
 * with the front towards +z. Local scale factors grow with f.Extra (0, 1, 2), and offsets within
 * an enlarged item use the same factor so that its pieces stay in contact.
 */
using Brightvale.Platform;

namespace Brightvale.Scenes;

public static partial class ShopModels
{
    private static readonly Color Cone = new(0.86f, 0.64f, 0.36f);
    /// <summary>
    /// Shared by the hot dog's bun and both halves of the burger's.
    /// </summary>
    private static readonly Color Bun = new(0.90f, 0.62f, 0.30f);
    private static readonly Color Sausage = new(0.78f, 0.30f, 0.20f);

    private static void IceCream(ModelKit k, ShopFrame f)
    {
        f.Storefront(k);
        f.FlatRoof(k);
        float scale = 0.8f + 0.25f * f.Extra;
        // The stage doubles as the number of scoops. Top + 2 is the upper face of the flat roof,
        // where the cone stands.
        Scoops(k, "Cone", 0f, f.Top + 2f, f.BodyZ, scale, f.Stage);
        if (f.Stage >= 2) f.Awning(k, f.Style.Roof);
        // No parasols at stage 1, two at stage 2 and four at stage 3, at x = -24, -8, 8 and 24.
        // With a radius of 4 at z = 29 they end exactly at the lot's front edge, 33.
        for (int t = 0; t < f.Extra * 2; t++)
        {
            float x = -24f + t * 16f;
            k.Cylinder($"Parasol Pole {t}", new Vector3(x, ShopFrame.Slab + 5f, 29f), 0.8f, 10f, Palette.White);
            k.Cylinder($"Parasol {t}", new Vector3(x, ShopFrame.Slab + 10f, 29f), 8f, 1.2f, t % 2 == 0 ? f.Style.Sign : f.Style.Roof);
        }
    }

    /// <summary>
    /// Stands a cone on height y and stacks scoops on it, s scaling the whole. The centres are 6.5s
    /// apart and the diameters 10s, 9s and 8s, so neighbours overlap and the lowest one sinks into
    /// the cone. There are three flavours; a fourth scoop would index past the array.
    /// </summary>
    private static void Scoops(ModelKit k, string name, float x, float y, float z, float s, int scoops)
    {
        k.Cylinder(name, new Vector3(x, y + 6f * s, z), 6f * s, 12f * s, Cone);
        Color[] flavours = [new(0.98f, 0.70f, 0.80f), new(0.98f, 0.97f, 0.92f), new(0.52f, 0.32f, 0.22f)];
        for (int i = 0; i < scoops; i++)
            k.Sphere($"{name} Scoop {i}", new Vector3(x, y + (13.5f + 6.5f * i) * s, z), (10f - i) * s, flavours[i]);
    }

    /// <summary>A cart at the back under a big parasol, a giant hot dog on its roof; picnic tables join as it grows.</summary>
    private static void HotDog(ModelKit k, ShopFrame f)
    {
        f.Lot(k);
        const float cartZ = -14f;
        float width = 30f + 6f * f.Extra;
        k.Block("Cart", 0f, ShopFrame.Slab, cartZ, new Vector3(width, 11f, 16f), f.Style.Walls);
        k.Block("Counter", 0f, ShopFrame.Slab + 11f, cartZ + 6f, new Vector3(width + 2f, 1.2f, 5f), f.Style.Trim);
        k.Block("Cart Stripe", 0f, ShopFrame.Slab + 4f, cartZ + 8.2f, new Vector3(width, 2.5f, 0.6f), f.Style.Roof);
        k.Disc("Wheel L", new Vector3(-width / 2f + 5f, ShopFrame.Slab + 3f, cartZ + 8.5f), 6f, 1.2f, Palette.Ink);
        k.Disc("Wheel R", new Vector3(width / 2f - 5f, ShopFrame.Slab + 3f, cartZ + 8.5f), 6f, 1.2f, Palette.Ink);
        float px = -width / 2f - 6f;
        k.Cylinder("Parasol Pole", new Vector3(px, ShopFrame.Slab + 11f, cartZ + 2f), 1f, 22f, Palette.White);
        k.Cylinder("Parasol", new Vector3(px, ShopFrame.Slab + 22f, cartZ + 2f), 18f + 4f * f.Extra, 1.5f, f.Style.Roof);
        k.Cylinder("Parasol Top", new Vector3(px, ShopFrame.Slab + 23.5f, cartZ + 2f), 9f, 1.5f, f.Style.Trim);
        // The counter's upper face: 11 for the cart plus 1.2 for the counter.
        float top = ShopFrame.Slab + 12.2f;
        k.Log("Bun", new Vector3(0f, top + 3f, cartZ - 2f), 6f, 20f + 4f * f.Extra, Bun);
        // The sausage is longer than the bun by 5, 6 or 7 and reaches 1.25 above it, so it shows
        // at both ends and along the top, where the mustard lies.
        k.Log("Sausage", new Vector3(0f, top + 5.5f, cartZ - 2f), 3.5f, 25f + 5f * f.Extra, Sausage);
        k.Block("Mustard", 0f, top + 7.2f, cartZ - 2f, new Vector3(18f, 0.6f, 1f), f.Style.Walls);
        // One, three or five tables. The first three fill the front row at x = -24, 0 and 24; t %
        // 3 then starts again at -24 for the row at the back.
        for (int t = 0; t < 1 + 2 * f.Extra; t++)
        {
            float x = -24f + 24f * (t % 3);
            float z = t < 3 ? 29f : -30f;
            k.Block($"Table {t}", x, ShopFrame.Slab + 4f, z, new Vector3(12f, 1f, 4f), Palette.Wood);
            k.Block($"Table Leg {t}", x, ShopFrame.Slab, z, new Vector3(2f, 4f, 2f), Palette.DarkWood);
        }
        if (f.Stage == 3)
        {
            k.Cylinder("Lamp Post L", new Vector3(-33f, ShopFrame.Slab + 10f, 0f), 1f, 20f, Palette.Ink);
            k.Cylinder("Lamp Post R", new Vector3(33f, ShopFrame.Slab + 10f, 0f), 1f, 20f, Palette.Ink);
            // Spans the 66 between the two posts' axes, just below their tops at 20.
            k.Block("Garland", 0f, ShopFrame.Slab + 19f, 0f, new Vector3(66f, 0.6f, 0.6f), Palette.Gold);
        }
    }

    private static void Burger(ModelKit k, ShopFrame f)
    {
        f.Storefront(k);
        f.FlatRoof(k);
        k.Block("Roof Stripe", 0f, f.Top - 3f, f.Front + 0.3f, new Vector3(f.Width, 2.5f, 0.6f), f.Style.Trim);
        // y is the upper face of the flat roof. Layer heights are multiples of s above it, with
        // slight overlaps: the bottom bun ends at 3s and the patty starts at 2.75s.
        float s = 0.9f + 0.3f * f.Extra, y = f.Top + 2f;
        k.Cylinder("Bottom Bun", new Vector3(0f, y + 1.5f * s, f.BodyZ), 20f * s, 3f * s, Bun);
        k.Cylinder("Patty", new Vector3(0f, y + 4f * s, f.BodyZ), 21f * s, 2.5f * s, new Color(0.45f, 0.26f, 0.16f));
        // Turned by 45 degrees, the square's corners reach about 12s from the middle, past the
        // patty's 10.5s and the lettuce's 11s, so they stick out.
        k.Box("Cheese", new Vector3(0f, y + 5.6f * s, f.BodyZ), new Vector3(17f * s, 0.8f * s, 17f * s), new Color(0.99f, 0.82f, 0.20f), 45f);
        k.Cylinder("Lettuce", new Vector3(0f, y + 6.4f * s, f.BodyZ), 22f * s, 1f * s, new Color(0.40f, 0.76f, 0.30f));
        // A whole sphere; its lower half is hidden by the layers beneath.
        k.Sphere("Top Bun", new Vector3(0f, y + 7f * s, f.BodyZ), 20f * s, Bun);
        if (f.Stage >= 2) f.Awning(k, f.Style.Trim);
        if (f.Stage == 3)
        {
            k.Block("Drive Sign Pole", 28f, ShopFrame.Slab, 26f, new Vector3(2f, 24f, 2f), Palette.Metal);
            k.Block("Drive Sign", 28f, ShopFrame.Slab + 24f, 26f, new Vector3(10f, 8f, 1.5f), f.Style.Sign);
        }
    }

    private static void Factory(ModelKit k, ShopFrame f)
    {
        f.Storefront(k);
        int teeth = 2 + f.Extra;
        // The teeth divide the depth exactly: 2 of 17, 3 of 14 or 4 of 12.5. They are the shop's
        // only roof, so they must cover all of it; each ridge rises half a tooth.
        float tooth = f.Depth / teeth;
        for (int t = 0; t < teeth; t++)
            k.Gable($"Sawtooth {t}", 0f, f.Top, f.BodyZ - f.Depth / 2f + tooth * (t + 0.5f), f.Width + 1f, tooth, f.Style.Roof);
        for (int c = 0; c < 1 + f.Extra; c++)
        {
            // Chimneys start 6 in from the left wall and go 10 apart, one per stage.
            float x = -f.Width / 2f + 6f + 10f * c;
            float h = 22f + 8f * f.Extra;
            k.Cylinder($"Chimney {c}", new Vector3(x, f.Top + h / 2f, f.BodyZ - 10f), 5f, h, new Color(0.74f, 0.36f, 0.30f));
            k.Cylinder($"Chimney Band {c}", new Vector3(x, f.Top + h - 3f, f.BodyZ - 10f), 5.4f, 2f, Palette.White);
        }
        k.Block("Loading Door", f.Width * 0.3f, ShopFrame.Slab, f.Front + 0.5f, new Vector3(12f, 10f, 0.6f), f.Style.Trim);
        if (f.Stage == 3)
        {
            k.Cylinder("Tank", new Vector3(-26f, ShopFrame.Slab + 9f, 24f), 12f, 18f, Palette.Metal);
            k.Cylinder("Tank Lid", new Vector3(-26f, ShopFrame.Slab + 18.5f, 24f), 13f, 1f, f.Style.Trim);
        }
    }

    private static void Store(ModelKit k, ShopFrame f)
    {
        f.Storefront(k);
        f.FlatRoof(k);
        f.Awning(k, f.Style.Roof);
        k.Block("Awning Stripe", 0f, ShopFrame.Slab + 16.6f, f.Front + 0.6f, new Vector3(f.Width * 0.9f, 1.2f, 1f), Palette.White);
        Color[] produce = [Palette.Red, new(0.98f, 0.62f, 0.16f), new(0.52f, 0.78f, 0.28f), new(0.98f, 0.86f, 0.24f)];
        int crates = 2 + f.Extra * 2;
        for (int c = 0; c < crates; c++)
        {
            // Spreads the crates from 6 inside one wall to 6 inside the other: x = -15 and 15 at
            // stage 1, six crates 10.4 apart at stage 3. Math.Max keeps the divisor above zero
            // should there be a single crate.
            float x = -f.Width / 2f + 6f + c * (f.Width - 12f) / Math.Max(1, crates - 1);
            k.Block($"Crate {c}", x, ShopFrame.Slab, f.Front + 6f, new Vector3(7f, 3.5f, 5f), Palette.Wood);
            // Stage 3 has six crates for four colours, so the last two repeat the first two.
            k.Block($"Produce {c}", x, ShopFrame.Slab + 3.5f, f.Front + 6f, new Vector3(6f, 1.5f, 4f), produce[c % produce.Length]);
        }
        if (f.Stage >= 2) k.Block("Roof Sign", 0f, f.Top + 2f, f.Front - 4f, new Vector3(f.Width * 0.5f, 8f, 1.5f), f.Style.Sign);
        // Stands 8 above the walls and 3 out behind them, with the rest of its depth inside the
        // body. Scaling the wall colour by 0.9 darkens it, which sets it apart.
        if (f.Stage == 3) k.Block("Warehouse", 0f, ShopFrame.Slab, f.BodyZ - f.Depth / 2f + 2f, new Vector3(f.Width * 0.8f, f.Height + 8f, 10f), f.Style.Walls * 0.9f);
    }

    private static void HatHouse(ModelKit k, ShopFrame f)
    {
        f.Storefront(k);
        f.FlatRoof(k);
        float s = 0.8f + 0.3f * f.Extra, y = f.Top + 2f;
        k.Cylinder("Hat Brim", new Vector3(0f, y + 0.8f, f.BodyZ), 26f * s, 1.6f, Palette.Ink);
        // The brim keeps a thickness of 1.6 at every scale, so the crown's base is y + 1.6 and its
        // centre half its height, 8s, above that.
        k.Cylinder("Hat Crown", new Vector3(0f, y + 1.6f + 8f * s, f.BodyZ), 15f * s, 16f * s, Palette.Ink);
        // Wider than the crown by 0.6s, or it would be hidden inside it.
        k.Cylinder("Hat Band", new Vector3(0f, y + 1.6f + 2f * s, f.BodyZ), 15.6f * s, 3f * s, f.Style.Sign);
        if (f.Stage >= 2)
        {
            k.Block("Show Window", 0f, ShopFrame.Slab + 3f, f.Front + 4f, new Vector3(f.Width * 0.5f, 1f, 6f), f.Style.Trim);
            k.Cylinder("Window Hat", new Vector3(-6f, ShopFrame.Slab + 6f, f.Front + 4f), 5f, 5f, f.Style.Sign);
            k.Cylinder("Window Cap", new Vector3(6f, ShopFrame.Slab + 5f, f.Front + 4f), 6f, 3f, f.Style.Roof);
        }
        if (f.Stage == 3)
        {
            // Stands on the walls' top at the front right corner, 1 in from both faces.
            k.Block("Tower", f.Width / 2f - 6f, f.Top, f.BodyZ + f.Depth / 2f - 6f, new Vector3(10f, 12f, 10f), f.Style.Walls);
            k.GableAcross("Tower Roof", f.Width / 2f - 6f, f.Top + 12f, f.BodyZ + f.Depth / 2f - 6f, 12f, 12f, f.Style.Roof);
        }
    }

    private static void Pretzel(ModelKit k, ShopFrame f)
    {
        // The sign is left out because the pretzel hangs at its height.
        f.Storefront(k, sign: false);
        f.PitchedRoof(k);
        Color dough = new(0.66f, 0.38f, 0.16f);
        float s = 0.8f + 0.2f * f.Extra, y = f.Top - 6f, z = f.Front + 2f;
        k.Disc("Pretzel L", new Vector3(-5f * s, y, z), 11f * s, 1.2f, dough);
        k.Disc("Pretzel R", new Vector3(5f * s, y, z), 11f * s, 1.2f, dough);
        // The holes are discs in the wall colour, not openings. Set 0.4 further forward than the
        // dough, they cover it.
        k.Disc("Pretzel Hole L", new Vector3(-5f * s, y + 1f * s, z + 0.4f), 5f * s, 1.2f, f.Style.Walls);
        k.Disc("Pretzel Hole R", new Vector3(5f * s, y + 1f * s, z + 0.4f), 5f * s, 1.2f, f.Style.Walls);
        for (int b = 0; b < 2 + f.Extra; b++)
        {
            // Each beam stands in the middle of an equal share of the width: two beams on 42 give
            // x = -10.5 and 10.5.
            float x = -f.Width / 2f + f.Width * (b + 0.5f) / (2 + f.Extra);
            k.Block($"Beam {b}", x, ShopFrame.Slab, f.Front + 0.3f, new Vector3(1.6f, f.Height, 0.6f), f.Style.Trim);
        }
        k.Block("Beam Across", 0f, ShopFrame.Slab + f.Height * 0.55f, f.Front + 0.3f, new Vector3(f.Width, 1.6f, 0.6f), f.Style.Trim);
        if (f.Stage == 3)
        {
            // The base, at Top + 6, is buried in the roof, which is 18.5 above Top at this depth;
            // about 3.5 of the chimney shows.
            k.Cylinder("Oven Chimney", new Vector3(-f.Width / 3f, f.Top + 14f, f.BodyZ - 8f), 5f, 16f, new Color(0.62f, 0.32f, 0.26f));
            k.Block("Bench Out", 20f, ShopFrame.Slab, 26f, new Vector3(14f, 3f, 4f), Palette.Wood);
        }
    }

    /// <summary>The shop is a barrel on its side, hooped, with a tap; a second barrel and a sign join as it grows.</summary>
    private static void BigBarrel(ModelKit k, ShopFrame f)
    {
        f.Lot(k);
        float d = 24f + 8f * f.Extra, len = 36f + 10f * f.Extra;
        // Half the diameter above the slab, so the barrel rests on the lot. Hoops, lid and tap are
        // placed relative to this centre.
        Vector3 c = new(0f, ShopFrame.Slab + d / 2f, -6f);
        k.Block("Cradle", 0f, ShopFrame.Slab, c.Z, new Vector3(len * 0.8f, 5f, d * 0.8f), Palette.DarkWood);
        k.Disc("Barrel", c, d, len, f.Style.Walls);
        // One hoop 4 in from each end and one in the middle: offsets of -14, 0 and 14 for a length
        // of 36.
        for (int h = 0; h < 3; h++)
            k.Disc($"Hoop {h}", c + new Vector3(0f, 0f, -len / 2f + 4f + h * (len - 8f) / 2f), d + 1f, 1.5f, f.Style.Trim);
        k.Disc("Barrel Lid", c + new Vector3(0f, 0f, len / 2f), d * 0.85f, 1f, Palette.Wood);
        k.Block("Barrel Door", 0f, ShopFrame.Slab, c.Z + len / 2f + 0.4f, new Vector3(8f, 11f, 0.8f), Palette.Door);
        k.Box("Tap", c + new Vector3(6f, 2f, len / 2f + 2f), new Vector3(2f, 2f, 4f), Palette.Gold);
        k.Block("Sign", 0f, ShopFrame.Slab + d + 1f, c.Z + len / 2f - 4f, new Vector3(20f, 6f, 1.2f), f.Style.Sign);
        if (f.Stage >= 2)
        {
            // 18 at stage 2 and 22 at stage 3. The barrel is 1.2 times as high as wide, so a
            // centre at 0.6 of d2 stands it on the slab.
            float d2 = 14f + 4f * f.Extra;
            k.Cylinder("Small Barrel", new Vector3(-28f, ShopFrame.Slab + d2 * 0.6f, 20f), d2, d2 * 1.2f, f.Style.Walls);
            k.Cylinder("Small Hoop", new Vector3(-28f, ShopFrame.Slab + d2 * 0.9f, 20f), d2 + 0.8f, 1.2f, f.Style.Trim);
        }
        if (f.Stage == 3)
        {
            k.Cylinder("Stool Barrel L", new Vector3(22f, ShopFrame.Slab + 3f, 26f), 6f, 6f, Palette.Wood);
            k.Cylinder("Stool Barrel R", new Vector3(30f, ShopFrame.Slab + 3f, 20f), 6f, 6f, Palette.Wood);
        }
    }
}
