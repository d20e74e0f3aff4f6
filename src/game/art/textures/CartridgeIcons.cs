/*
 * Paints the ammunition icon pixel by pixel, filling slots from the left up to the given count and
 * only outlining the rest.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>The shotgun's load as a picture: two cartridge slots side by side, red where a cartridge sits, a faint outline where none does.</summary>
public static class CartridgeIcons
{
    private const int Width = 48;
    private const int Height = 24;

    public static Texture Create(int cartridges) =>
        Texture.Generated($"cartridges{cartridges}", Width, Height, () => Pixels(cartridges));

    private static byte[] Pixels(int cartridges)
    {
        // The array starts zeroed, so pixels the loops skip, including the inside of an empty
        // slot, keep zero alpha.
        var pixels = new byte[Width * Height * 4];
        for (var slot = 0; slot < 2; slot++)
        {
            // Slots are 18 wide and 22 apart, covering columns 4–21 and 26–43, which leaves 4
            // clear columns at each side and between them.
            var left = 4 + slot * 22;
            for (var y = 2; y < Height - 2; y++)
            {
                for (var x = left; x < left + 18; x++)
                {
                    var edge = y == 2 || y == Height - 3 || x == left || x == left + 17;
                    var brass = y >= Height - 8;
                    var i = (y * Width + x) * 4;
                    // A count of 1 fills only slot 0; zero or less outlines both, and anything
                    // above 2 looks like 2.
                    if (slot < cartridges)
                    {
                        (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = brass ? ((byte)200, (byte)160, (byte)70, (byte)255) : ((byte)170, (byte)30, (byte)25, (byte)255);
                    }
                    else if (edge)
                    {
                        (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)235, (byte)230, (byte)220, (byte)150);
                    }
                }
            }
        }
        return pixels;
    }
}
