namespace Revoduvev.Engine.Rendering;

public static partial class Pictures
{
    /// <summary>
    /// Places rectangles on one atlas page in rows (shelves): each goes on the lowest shelf it fits
    /// with the least height to spare, else on a new shelf below. Sizes include no padding; the
    /// packer keeps <see cref="Padding"/> pixels free around every rectangle.
    /// </summary>
    public sealed class ShelfPacker
    {
        private readonly List<Shelf> shelves = new();
        private int nextY;

        public ShelfPacker(int width, int height, int padding)
        {
            Width = width;
            Height = height;
            Padding = padding;
        }

        public int Width { get; }

        public int Height { get; }

        public int Padding { get; }

        /// <summary>Finds room for <paramref name="w"/> x <paramref name="h"/>; the position is the picture's top left, inside its padding.</summary>
        public bool TryPack(int w, int h, out int x, out int y)
        {
            int pw = w + 2 * Padding;
            int ph = h + 2 * Padding;
            x = y = 0;
            if (w <= 0 || h <= 0 || pw > Width || ph > Height)
            {
                return false;
            }
            Shelf? best = null;
            foreach (Shelf shelf in shelves)
            {
                if (shelf.Height >= ph && Width - shelf.Used >= pw && (best == null || shelf.Height < best.Height))
                {
                    best = shelf;
                }
            }
            if (best == null)
            {
                if (nextY + ph > Height)
                {
                    return false;
                }
                best = new Shelf(nextY, ph);
                shelves.Add(best);
                nextY += ph;
            }
            x = best.Used + Padding;
            y = best.Y + Padding;
            best.Used += pw;
            return true;
        }

        private sealed class Shelf
        {
            public Shelf(int y, int height)
            {
                Y = y;
                Height = height;
            }

            public int Y { get; }

            public int Height { get; }

            public int Used { get; set; }
        }
    }
}
