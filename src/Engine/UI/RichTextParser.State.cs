using System.Text;
using Revoduvev.Engine.Mathematics;

namespace Revoduvev.Engine.UI;

internal static partial class RichTextParser
{
    /// <summary>The tags open while parsing: stacks for those with values (and lines), counts for bold and italic.</summary>
    private sealed class State
    {
        public State(TextStyle baseStyle)
        {
            Base = baseStyle;
            BaseSize = baseStyle.Size;
        }

        public TextStyle Base { get; }
        public float BaseSize { get; }
        public List<TextToken> Tokens { get; } = new();
        public StringBuilder Buffer { get; } = new();
        public List<Color> Colors { get; } = new();
        public List<float> Sizes { get; } = new();
        public List<float> Monospaces { get; } = new();
        public List<float> Alphas { get; } = new();
        public List<float> LineHeights { get; } = new();
        public int Bold;
        public int Italic;
        public List<Color?> Underlines { get; } = new();
        public List<Color?> Strikes { get; } = new();

        public TextStyle Style => new()
        {
            Size = Sizes.Count > 0 ? Sizes[^1] : Base.Size,
            Color = Colors.Count > 0 ? Colors[^1] : Base.Color,
            HasColor = Colors.Count > 0,
            Bold = Base.Bold || Bold > 0,
            Italic = Base.Italic || Italic > 0,
            Underline = Base.Underline || Underlines.Count > 0,
            Strike = Base.Strike || Strikes.Count > 0,
            UnderlineColor = LastColor(Underlines),
            StrikeColor = LastColor(Strikes),
            Monospace = Monospaces.Count > 0 ? Monospaces[^1] : 0f,
            Alpha = Alphas.Count > 0 ? Alphas[^1] : Base.Alpha,
            LineHeight = LineHeights.Count > 0 ? LineHeights[^1] : Base.LineHeight,
        };

        public void Flush()
        {
            if (Buffer.Length > 0)
            {
                Tokens.Add(new TextToken(TextToken.Kind.Text, Buffer.ToString(), Style));
                Buffer.Clear();
            }
        }

        /// <summary>Ends the innermost open tag of a kind; a known closing tag with nothing open is dropped.</summary>
        public bool Close(string name)
        {
            switch (name)
            {
                case "b":
                    Bold = Math.Max(0, Bold - 1);
                    return true;
                case "i":
                    Italic = Math.Max(0, Italic - 1);
                    return true;
                case "u":
                    Pop(Underlines);
                    return true;
                case "s":
                    Pop(Strikes);
                    return true;
                case "color":
                    Pop(Colors);
                    return true;
                case "size":
                    Pop(Sizes);
                    return true;
                case "mspace":
                    Pop(Monospaces);
                    return true;
                case "alpha":
                    Pop(Alphas);
                    return true;
                case "line-height":
                    Pop(LineHeights);
                    return true;
                case "sprite":
                case "pos":
                    return true;
                default:
                    return false;
            }
        }

        private static void Pop<T>(List<T> list)
        {
            if (list.Count > 0)
            {
                list.RemoveAt(list.Count - 1);
            }
        }
    }
}
