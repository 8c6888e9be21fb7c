/*
 * Builds the backdrops of the three venues, each a wall and a counter with looping decorations as
 * their children. Zombie, Casino and Pool define their clips and coordinates and hand the finished
 * pictures to Room, which sets the layers and clips the wall. Moving places one picture with one
 * clip, and Flier combines a path with a wing beat. No state is kept between calls; the motion
 * comes from clips that compute a pose from their share of the loop, t, which runs from 0 to 1.
 */
using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>The three rooms behind and under their kitchens, with all that moves in them.</summary>
static class VenueRooms
{
    /// <summary>The pixels from out of sight at one end of a room to out of sight at the other.</summary>
    const float Across = Screen.Width + 240;

    /// <summary>
    /// The wall is clipped to this size, which hides whatever travels beyond the screen's edges.
    /// </summary>
    static readonly Vector2 RoomSize = World.Size(Screen.Width, Screen.Height);

    public static SceneObject Zombie()
    {
        const string Sheet = "zombie_room";
        // Wave gets whole multiples of t, so that a wave of period 1 ends the loop where it began,
        // without a jump.
        Clip flicker = Clip.Loop(0.9f, t => new()
        {
            Scale = new(1, 1 + 0.13f * Ease.Wave(3 * t)), Rotation = 6 * Ease.Wave(2 * t),
        });
        // The ghost is placed at x = Across - 120, which is 120 pixels past the right edge, and
        // this clip carries it left by Across to x = -120. Both ends are out of sight, so the
        // restart of the loop goes unseen.
        Clip haunt = Clip.Loop(30, t => new()
        {
            Offset = World.Offset(-Across * t, 16 * Ease.Wave(9 * t)), Rotation = 5 * Ease.Wave(9 * t + 0.25f),
            Alpha = 0.4f + 0.35f * Ease.Wave(3 * t),
        });
        (float X, float Y)[] candles = [(420, 137), (440, 123), (460, 137), (720, 137), (740, 123), (760, 137)];

        // The three mists start at x = 220, 640 and 1060 and take 26, 31 and 36 seconds, so they
        // drift out of step.
        return Room(Sheet, onWall:
        [
            .. candles.Select(at => Moving($"{Sheet}/candle_flame", at.X, at.Y, flicker)),
            Moving($"{Sheet}/ghost", Across - 120, 175, haunt, 0.9f),
            Flier($"{Sheet}/bat", y: 112, seconds: 13, beat: 0.28f, scale: 0.85f),
            Flier($"{Sheet}/bat", y: 130, seconds: 21, beat: 0.24f, scale: 0.6f),
            Moving($"{Sheet}/spider", 1134, 20, Clips.Sway(3.4f, 6), 0.8f),
            .. Enumerable.Range(0, 3).Select(n =>
                Moving($"{Sheet}/mist", 220 + 420 * n, 285, Clips.Bob(26 + 5 * n, World.Offset(90, 0)))),
        ]);
    }

    public static SceneObject Casino()
    {
        const string Sheet = "casino_room";
        const float SpokeSeconds = 1.2f, WheelScale = 0.9f;
        // The pointer is pushed aside during the first 85% of a spoke's time and springs back in
        // the rest: at t = 0.925 the factor is 0.075 / 0.15 = 0.5, which gives -7.5 degrees. It
        // must share SpokeSeconds with the wheel, whose spin is set to 12 * 1.2 = 14.4 seconds, or
        // pointer and spokes drift apart.
        Clip flick = Clip.Loop(SpokeSeconds, t => new() { Rotation = -15 * (t < 0.85f ? Ease.In(t / 0.85f) : (1 - t) / 0.15f) });
        // The arch is finished at t = 1/6, after 0.6 of the 3.6 seconds; from then on Min holds it
        // at its end value, which makes the pause between glints.
        Clip glint = Clip.Loop(3.6f, t => new() { Scale = new(Ease.Arch(Math.Min(1, 6 * t))), Rotation = 400 * t });
        // Arches and chandeliers are x positions in the room. A crystal's X counts from its
        // chandelier but its Y from the room, so the first glint is at 440 - 44 = 396, 123.
        float[] arches = [290, 590, 890], chandeliers = [440, 740, 1090];
        (float X, float Y)[] crystals = [(-44, 123), (44, 123), (-21, 129), (21, 129), (0, 142)];

        return Room(Sheet, onWall:
        [
            .. arches.Select(x => Bulbs("bulbs", x, 180)),
            Kit.Picture($"{Sheet}/wheel", World.At(98, 210), WheelScale).With(new Animator(Clips.Spin(12 * SpokeSeconds))),
            Kit.Picture($"{Sheet}/wheel_pointer", World.At(98, 149), WheelScale).With(new Animator(flick)),
            .. chandeliers.SelectMany(x => crystals.Select(at => Moving($"{Sheet}/glint", x + at.X, at.Y, glint))),
        ], onCounter: [Bulbs("bar_bulbs", 640, 348)]);

        // The "_a" picture is both the starting sprite and the first frame, so the bulbs don't
        // jump when the animator starts.
        static SceneObject Bulbs(string id, float x, float y) => Kit.Picture($"{Sheet}/{id}_a", World.At(x, y))
            .With(new Animator(Clip.Frames(0.9f, $"{Sheet}/{id}_a", $"{Sheet}/{id}_b")));
    }

    public static SceneObject Pool()
    {
        const string Sheet = "pool_room";
        Clip flutter = Clip.Loop(2.2f, t => new() { Scale = new(1, 1 + 0.08f * Ease.Wave(t)) });
        // The phase of 0.3 sets the fading apart from the sideways drift, so the brightest moment
        // isn't at the turning point.
        Clip shimmer = Clip.Loop(2.6f, t => new()
        {
            Offset = World.Offset(6, 0) * Ease.Wave(t), Alpha = 0.65f + 0.35f * Ease.Wave(t + 0.3f),
        });
        // The sideways wave runs twice for each one up and down, so the flamingo traces a figure
        // of eight rather than a line.
        Clip paddle = Clip.Loop(12, t => new()
        {
            Offset = World.Offset(10 * Ease.Wave(2 * t), 25 * Ease.Wave(t)), Rotation = 4 * Ease.Wave(4 * t),
        });
        (float X, float Y)[] sea = [(180, 284), (440, 280), (620, 286), (790, 280), (1000, 286), (1120, 282)];
        (float X, float Y)[] pool = [(90, 476), (60, 612), (104, 690)];

        // Clouds and gulls each get their own loop length, so that pairs don't cross in formation.
        return Room(Sheet, onWall:
        [
            Cloud(y: 92, seconds: 95, scale: 1), Cloud(y: 84, seconds: 130, scale: 0.8f),
            Flier($"{Sheet}/gull", y: 100, seconds: 24, beat: 0.5f, scale: 1),
            Flier($"{Sheet}/gull", y: 92, seconds: 33, beat: 0.55f, scale: 0.75f),
            .. Enumerable.Range(0, 4).Select(n => Moving($"{Sheet}/bunting", 160 + 320 * n, 2, flutter)),
            .. sea.Select(Shimmer),
        ], onCounter: [.. pool.Select(Shimmer), Moving($"{Sheet}/flamingo", 84, 556, paddle)]);

        // Sea and pool share this one clip; only the position differs.
        SceneObject Shimmer((float X, float Y) at) => Moving($"{Sheet}/shimmer", at.X, at.Y, shimmer);

        // It thins out at both ends, before it would pass in front of the palms.
        static SceneObject Cloud(float y, float seconds, float scale) => Moving($"{Sheet}/cloud", 220, y,
            Clip.Loop(seconds, t => new() { Offset = World.Offset(840 * t, 0), Alpha = 3 * Ease.Arch(t) }), scale);
    }

    /// <summary>What moves on the wall is cut off at the room's ends, so that it never strays next door.</summary>
    static SceneObject Room(string sheet, SceneObject[] onWall, SceneObject[]? onCounter = null) => new("room")
    {
        Children =
        [
            new("wall") { Sprite = $"{sheet}/wall", Order = Layer.Wall, ClipSize = RoomSize, Children = onWall },
            new("counter") { Sprite = $"{sheet}/counter", Order = Layer.Counter, Children = onCounter ?? [] },
        ],
    };

    static SceneObject Moving(Sprite sprite, float x, float y, Clip clip, float scale = 1) =>
        Kit.Picture(sprite, World.At(x, y), scale, clip);

    /// <summary>Crosses the room from the left on a wavy path, flapping its "_up" and "_down" pictures.</summary>
    static SceneObject Flier(string sprite, float y, float seconds, float beat, float scale)
    {
        // Starts at x = -120 and travels Across, the screen's width plus 240, so it ends 120
        // pixels past the right edge and restarts unseen.
        Clip path = Clip.Loop(seconds, t => new() { Offset = World.Offset(Across * t, 14 * Ease.Wave(6 * t)) });
        // The wing beat gets an animator of its own beside the path, because their lengths differ:
        // 0.28 against 13 seconds for the first bat.
        Clip wings = Clip.Frames(beat, $"{sprite}_up", $"{sprite}_down");
        return Moving($"{sprite}_up", -120, y, path, scale).With(new Animator(wings));
    }
}
