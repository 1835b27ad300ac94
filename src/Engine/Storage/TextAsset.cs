/*
 * Holds a file's raw bytes under a name and decodes them as UTF-8 on request.
 */
using System.Text;

namespace Revoduvev.Engine.Storage;

/// <summary>A text file from the content folder.</summary>
public sealed class TextAsset : Core.EngineObject
{
    public TextAsset(string name, byte[] bytes)
    {
        this.name = name;
        this.bytes = bytes;
    }

    public TextAsset(string text) : this("", Encoding.UTF8.GetBytes(text))
    {
    }

    public byte[] bytes { get; }

    /// <summary>
    /// Decoded anew at each call, without a leading byte order mark, which dataSize still counts.
    /// </summary>
    public string text => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    public long dataSize => bytes.LongLength;
}
