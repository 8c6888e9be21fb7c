using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Halvorin.Desktop.Drawing;

/// <summary>
/// All the art that is ready to be drawn. A figure that is not is ordered from the workshop, and until it comes the nearest
/// other size stands in for it.
/// </summary>
public sealed unsafe class Gallery : IDisposable
{
    /// <summary>A size must be wanted for this many frames, or a prompt popping in would order every one.</summary>
    const int FramesBeforeOrdering = 3;

    /// <summary>How many logical pixels of other than standard sizes may be carried into the next scene.</summary>
    const int ExtrasAllowance = 4 << 20;

    static readonly IReadOnlyList<string> FirstSheets = ["title", "kit", "icons"];

    readonly SDL_Renderer* renderer;
    readonly Workshop workshop;
    readonly Dictionary<Figure, (long First, long Last)> wanted = [];
    readonly HashSet<Figure> ordered = [];

    /// <summary>The standard sizes of earlier window sizes, newest first, kept until their successors are complete.</summary>
    readonly List<Atlas> outgoing = [];

    Atlas standard, extras;
    long frame;

    internal Gallery(SDL_Renderer* renderer, Workshop workshop)
    {
        this.renderer = renderer;
        this.workshop = workshop;
        (standard, extras) = (new(renderer), new(renderer));
    }

    /// <summary>Window pixels to a logical pixel, as the art is made.</summary>
    public float Scale => workshop.Scale;

    /// <summary>The lettering and the sheets of the first screens are ready.</summary>
    public bool HasFirstSheets => workshop.HasDelivered(Urgency.Soon);

    /// <summary>Nothing is still being made.</summary>
    public bool IsSettled => workshop.HasDelivered(Urgency.Later);

    /// <summary>Starts afresh for another window size. The old art is used meanwhile.</summary>
    public void Rescale(float scale)
    {
        workshop.Scale = scale;
        outgoing.Insert(0, standard);
        standard = new(renderer);
        ordered.Clear();
        DropExtras();
    }

    /// <summary>Orders the standard size of everything, in the order in which a player meets it.</summary>
    public void WarmUp()
    {
        foreach (string sheet in FirstSheets) workshop.Make(SpritesOf(ArtSheet.Named(sheet)), Urgency.Soon);
        workshop.Make(Figure.StandardLetters(), Urgency.Soon);
        foreach (ArtSheet sheet in ArtSheet.All.ExceptBy([Renderer.SplashSheet, .. FirstSheets], sheet => sheet.Name))
            workshop.Make(SpritesOf(sheet), Urgency.Later);

        static IEnumerable<Figure> SpritesOf(ArtSheet sheet)
        {
            foreach (Sprite sprite in sheet.Sprites) yield return Figure.Of(sprite);
        }
    }

    /// <summary>Between frames: uploads what the workshop has finished, for about so long at most.</summary>
    public void Receive(TimeSpan budget)
    {
        frame++;
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < budget && workshop.Take() is var (figure, raster))
        {
            using (raster) AtlasOf(figure).Add(figure, raster);
            ordered.Remove(figure);
            wanted.Remove(figure);
        }
        if (outgoing.Count > 0 && IsSettled) DropOutgoing();
    }

    /// <summary>Between scenes: lets go of the other sizes once they have piled up.</summary>
    public void Tidy()
    {
        if (extras.Pixels > ExtrasAllowance * Math.Max(1, Scale * Scale)) DropExtras();
    }

    /// <summary>Waits until the last frame can be drawn again with nothing standing in.</summary>
    public void Settle()
    {
        foreach (var (figure, frames) in wanted)
        {
            if (frames.Last == frame) Order(figure);
        }
        while (!IsSettled)
        {
            Thread.Sleep(1);
            Receive(TimeSpan.MaxValue);
        }
    }

    public void Dispose()
    {
        DropOutgoing();
        standard.Dispose();
        extras.Dispose();
    }

    /// <summary>The figure or a stand-in; null when there is no size of it yet.</summary>
    internal Region? Find(Figure figure)
    {
        if (AtlasOf(figure).Find(figure) is { } exact) return exact;

        ref var frames = ref CollectionsMarshal.GetValueRefOrAddDefault(wanted, figure, out bool wasWanted);
        frames = (wasWanted && frames.Last >= frame - 1 ? frames.First : frame, frame);
        Region? standIn = StandIn(figure);
        if (standIn is null || frame - frames.First + 1 >= FramesBeforeOrdering) Order(figure);
        return standIn;
    }

    Atlas AtlasOf(Figure figure) => figure.IsStandard ? standard : extras;

    void Order(Figure figure)
    {
        if (ordered.Add(figure)) workshop.Make([figure], Urgency.Now);
    }

    Region? StandIn(Figure figure)
    {
        for (int distance = 0; distance <= Figure.GreatestLevel - Figure.LeastLevel; distance++)
        {
            if ((AtAnyScale(figure.Level + distance) ?? AtAnyScale(figure.Level - distance)) is { } near) return near;
        }
        return null;

        Region? AtAnyScale(int level)
        {
            Figure other = figure with { Level = level };
            Region? found = AtlasOf(other).Find(other);
            for (int i = 0; found is null && i < outgoing.Count; i++) found = outgoing[i].Find(other);
            return found;
        }
    }

    void DropExtras()
    {
        extras.Dispose();
        extras = new(renderer);
    }

    void DropOutgoing()
    {
        outgoing.ForEach(atlas => atlas.Dispose());
        outgoing.Clear();
    }
}
