using System.Collections.Frozen;
using System.Globalization;
using System.Xml;

namespace Halvorin.Platform;

/// <summary>The borders of a stretchable sprite that keep their size, in pixels.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>One picture on an art sheet. Its measures are logical pixels, y down.</summary>
/// <param name="Place">Where its pivot lies on the sheet.</param>
/// <param name="Bounds">Its extent around the pivot.</param>
public sealed record Sprite(string Sheet, string Id, Vector2 Place, Rect Bounds, Slice? Slice)
{
    /// <summary>The sprite called "sheet/id"; throws when there is none.</summary>
    public static Sprite Named(string name)
    {
        int slash = name.IndexOf('/');
        return ArtSheet.Named(name[..Math.Max(slash, 0)])[name[(slash + 1)..]];
    }

    /// <summary>Lets a scene builder write <c>Sprite = "kit/panel"</c>.</summary>
    public static implicit operator Sprite(string name) => Named(name);

    // There is one instance of each sprite, and the renderer looks them up every frame.
    public bool Equals(Sprite? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{Sheet}/{Id}";
}

/// <summary>An SVG file of assets/art. Its sprites are the elements that carry <c>data-bounds</c>.</summary>
public sealed class ArtSheet
{
    const string Folder = "art/", Ending = ".svg";

    static readonly FrozenDictionary<string, ArtSheet> Sheets = typeof(ArtSheet).Assembly.GetManifestResourceNames()
        .Where(file => file.StartsWith(Folder) && file.EndsWith(Ending))
        .Select(file => new ArtSheet(file[Folder.Length..^Ending.Length]))
        .ToFrozenDictionary(sheet => sheet.Name);

    readonly Lazy<Dictionary<string, Sprite>> sprites;

    ArtSheet(string name)
    {
        Name = name;
        sprites = new(() => ReadSprites().ToDictionary(sprite => sprite.Id));
    }

    public static IReadOnlyList<ArtSheet> All => Sheets.Values;

    public string Name { get; }

    public IReadOnlyCollection<Sprite> Sprites => sprites.Value.Values;

    public Sprite this[string id] =>
        sprites.Value.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"There is no sprite \"{Name}/{id}\".");

    public static ArtSheet Named(string name) =>
        Sheets.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no art sheet \"{name}\".");

    public Stream Open() => OpenAsset(Name + Ending);

    internal static Stream OpenAsset(string file) => typeof(ArtSheet).Assembly.GetManifestResourceStream(Folder + file)!;

    IEnumerable<Sprite> ReadSprites()
    {
        using var reader = XmlReader.Create(Open(), new XmlReaderSettings { CloseInput = true });
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element || reader["data-bounds"] is not { } bounds) continue;

            float[] place = Numbers(reader["transform"]?.Replace("translate", "") ?? "0 0"), box = Numbers(bounds);
            Slice? slice = Numbers(reader["data-slice"] ?? "") is [var l, var t, var r, var b] ? new(l, t, r, b) : null;
            yield return new(Name, reader["id"]!, new(place[0], place[1]), new(box[0], box[1], box[2], box[3]), slice);
        }
    }

    static float[] Numbers(string text) => Array.ConvertAll(
        text.Split([' ', ',', '(', ')'], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
