using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Halvorin.Desktop.Drawing;

enum Urgency { Now, Soon, Later }

/// <summary>The threads that rasterise art, so that the game thread never has to.</summary>
public sealed class Workshop : IDisposable
{
    /// <summary>Workers rest while this many bytes wait to be uploaded: freed memory is seldom given back.</summary>
    const int GreatestBacklog = 4 << 20;

    readonly Rasteriser rasteriser = new();
    readonly PriorityQueue<Order, (Urgency, long)> orders = new();
    readonly ConcurrentQueue<(Figure Figure, float Scale, Raster Raster)> finished = [];
    readonly int[] outstanding = new int[Enum.GetValues<Urgency>().Length];
    readonly int gameThread = Environment.CurrentManagedThreadId;
    readonly List<Thread> workers = [];
    volatile ExceptionDispatchInfo? failure;
    volatile bool isClosed;
    volatile float scale = 1;
    long ordersTaken;
    int backlog;

    public Workshop()
    {
        for (int i = Math.Clamp(Environment.ProcessorCount - 1, 1, 3); i > 0; i--)
            workers.Add(new(Work) { Name = "art", IsBackground = true, Priority = ThreadPriority.BelowNormal });
        workers.ForEach(worker => worker.Start());
    }

    /// <summary>How many pictures were made on the thread that opened the workshop. Each would be a hitch.</summary>
    public int RastersOnGameThread { get; private set; }

    /// <summary>Window pixels to a logical pixel. Changing it cancels all that was ordered.</summary>
    internal float Scale { get => scale; set => scale = value; }

    public void Dispose()
    {
        isClosed = true;
        lock (orders) Monitor.PulseAll(orders);
        workers.ForEach(worker => worker.Join());
        while (finished.TryDequeue(out var left)) left.Raster.Dispose();
    }

    /// <summary>Starts parsing a sheet before it is known at what scale it will be wanted.</summary>
    internal void Prepare(string sheet) => Place(Urgency.Now, _ => rasteriser.Read(sheet));

    /// <summary>Orders figures. The sequence is walked by a worker, so it may be slow to produce them.</summary>
    internal void Make(IEnumerable<Figure> figures, Urgency urgency) => Place(urgency, orderedScale =>
    {
        foreach (Figure figure in figures.TakeWhile(_ => orderedScale == scale && !isClosed))
        {
            if (Environment.CurrentManagedThreadId == gameThread) RastersOnGameThread++;
            Raster raster = rasteriser.Make(figure, orderedScale);
            Interlocked.Add(ref backlog, raster.Bytes);
            finished.Enqueue((figure, orderedScale, raster));
            while (Volatile.Read(ref backlog) > GreatestBacklog && !isClosed) Thread.Sleep(4);
        }
    });

    /// <summary>Makes a sprite at its own size for some other use than drawing.</summary>
    internal Task<Raster> MakeLoose(Sprite sprite) => Task.Run(() => rasteriser.Make(Figure.Of(sprite), 1));

    /// <summary>Every order that is at least this urgent has been made and taken.</summary>
    internal bool HasDelivered(Urgency urgency)
    {
        lock (orders)
        {
            return !outstanding.AsSpan(..((int)urgency + 1)).ContainsAnyExcept(0) && finished.IsEmpty && failure is null;
        }
    }

    /// <summary>The next finished picture, if there is one. What went wrong on a worker is thrown here.</summary>
    internal (Figure Figure, Raster Raster)? Take()
    {
        failure?.Throw();
        while (finished.TryDequeue(out var next))
        {
            Interlocked.Add(ref backlog, -next.Raster.Bytes);
            if (next.Scale == scale) return (next.Figure, next.Raster);
            next.Raster.Dispose();
        }
        return null;
    }

    void Place(Urgency urgency, Action<float> job)
    {
        lock (orders)
        {
            outstanding[(int)urgency]++;
            orders.Enqueue(new(urgency, scale, job), (urgency, ordersTaken++));
            Monitor.Pulse(orders);
        }
    }

    void Work()
    {
        while (NextOrder() is { } order)
        {
            try
            {
                order.Job(order.Scale);
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
            lock (orders) outstanding[(int)order.Urgency]--;
        }
    }

    Order? NextOrder()
    {
        lock (orders)
        {
            while (orders.Count == 0 && !isClosed) Monitor.Wait(orders);
            return isClosed ? null : orders.Dequeue();
        }
    }

    sealed record Order(Urgency Urgency, float Scale, Action<float> Job);
}
