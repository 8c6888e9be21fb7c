using System.Runtime.InteropServices;

namespace Halvorin.Playtest.Monkeying;

/// <summary>Does at random whatever a mouse and a back key can do, and far faster than a person.</summary>
/// <param name="lingers">It seldom takes a way out, and so gets deep into whichever screen it is on.</param>
sealed class Monkey(Playthrough play, Random dice, bool lingers)
{
    static readonly HashSet<string> WaysOut = ["pause_btn", "home", "reload", "backBtn", "back_btn", "title_btn", "txt_exit"];

    readonly List<SceneObject> touchable = [];

    Input Input => play.Game.Input;

    /// <summary>One gesture, and the pause after it, which may be none at all.</summary>
    public void Move()
    {
        switch (dice.Next(100))
        {
            case < 40: Tap(Aim()); break;
            case < 48: DoubleTap(Aim()); break;
            case < 58: TapInSuccession(); break;
            case < 63: Tap(Anywhere()); break;
            case < 81: Drag(); break;
            case < 86: Hold(); break;
            case < 89: Input.Move(Aim()); break;
            case < 91: Input.Release(Aim()); break;
            case < 94: Input.Wheel(Aim(), dice.Next(-8, 9)); break;
            case < 96: Input.Cancel(); break;
            default: Back(); break;
        }
        play.Step(dice.Next(10) switch { < 2 => 0, < 5 => dice.Next(1, 4), < 9 => dice.Next(4, 25), _ => dice.Next(25, 90) });
    }

    void Tap(Vector2 at)
    {
        Input.Press(at);
        if (dice.OneIn(3)) play.Step(dice.Next(1, 6));
        Input.Release(at);
    }

    void DoubleTap(Vector2 at)
    {
        Tap(at);
        play.Step(dice.Next(12));
        Tap(at);
    }

    /// <summary>Several things that are on offer together, each before the one before it has taken effect.</summary>
    void TapInSuccession()
    {
        int gap = dice.OneIn(2) ? 0 : dice.Next(1, 20);
        foreach (Vector2 at in new[] { Aim(), Aim(), Aim() })
        {
            Tap(at);
            if (dice.OneIn(6)) Back();
            play.Step(gap);
        }
    }

    void Drag()
    {
        Hold();
        Input.Release(dice.OneIn(5) ? Anywhere() : Input.Pointer);
    }

    /// <summary>Picks something up and carries it off; whatever comes next finds the button still down.</summary>
    void Hold()
    {
        Vector2 from = Aim(), to = dice.OneIn(5) ? Anywhere() : Aim();
        Input.Press(from);
        for (int move = 1, moves = dice.Next(1, 12); move <= moves; move++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)move / moves));
            play.Step();
        }
    }

    void Back()
    {
        if (!lingers || dice.OneIn(10)) Input.Back();
    }

    /// <summary>Also a little beyond the screen, where a held pointer can go.</summary>
    Vector2 Anywhere() => new(dice.Next(-200, Screen.Width + 200), dice.Next(-200, Screen.Height + 200));

    /// <summary>A point of something that a press would reach; now and then, of something that is covered.</summary>
    Vector2 Aim()
    {
        touchable.Clear();
        Collect(play.Game.Scenery);
        Collect(play.Game.Survivors);
        dice.Shuffle(CollectionsMarshal.AsSpan(touchable));

        bool mayBeCovered = dice.OneIn(10), mayLeave = !lingers || dice.OneIn(20);
        foreach (SceneObject thing in touchable)
        {
            if (!mayLeave && WaysOut.Contains(thing.Name)) continue;
            Rect area = thing.TouchBounds.Transform(play.Game.ToScreen(thing.Space));
            Vector2 at = area.Centre + area.Size * new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f);
            if (Screen.Bounds.Contains(at) && (mayBeCovered || Input.Pick(at) == thing)) return at;
        }
        return Anywhere();
    }

    void Collect(SceneObject thing)
    {
        if (!thing.IsShown) return;
        if (thing.IsTouchable) touchable.Add(thing);
        for (int i = 0; i < thing.Children.Count; i++) Collect(thing.Children[i]);
    }
}

static class Dice
{
    public static bool OneIn(this Random dice, int chances) => dice.Next(chances) == 0;
}
