/*
 * Checks the arithmetic between the window and the game: StepClock turns display times into steps
 * of a sixtieth of a second, and Letterbox maps the picture into a window of another shape and
 * back.
 */
using Halvorin.Desktop.Drawing;
using Halvorin.Desktop.Windowing;

namespace Halvorin.Tests.Desktop;

public class WindowTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void A_minute_has_the_same_steps_on_any_display(double refreshRate)
    {
        // The clock is given the time of each frame for a minute. One step either way is allowed
        // for rounding at the ends.
        var clock = new StepClock();
        int steps = Enumerable.Range(0, (int)(60 * refreshRate) + 1)
            .Sum(frame => clock.TakeSteps(TimeSpan.FromSeconds(frame / refreshRate)));
        Assert.InRange(steps, 3599, 3601);
    }

    [Fact]
    public void A_stall_is_made_up_by_a_quarter_of_a_second_and_a_pause_not_at_all()
    {
        var clock = new StepClock();
        clock.TakeSteps(TimeSpan.Zero);
        // Ten seconds would be 600 steps, but only 15 are made up. The next line shows that the
        // rest is dropped, not saved for later.
        Assert.Equal(15, clock.TakeSteps(TimeSpan.FromSeconds(10)));
        Assert.Equal(0, clock.TakeSteps(TimeSpan.FromSeconds(10)));
        clock.Pause();
        // After a pause the ten seconds that went by count for nothing, and the clock resumes with
        // a single step.
        Assert.Equal(1, clock.TakeSteps(TimeSpan.FromSeconds(20)));
    }

    /// <summary>
    /// A window of 640 by 1000 holds a picture 360 high with bars of 320 above and below, so its
    /// lower edge is at 680. One of 2000 by 720 holds a picture 1280 wide between bars of 360, so
    /// its right edge is at 1640.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 2560, 1440)]
    [InlineData(640, 1000, 640, 680)]
    [InlineData(2000, 720, 1640, 720)]
    public void The_far_corner_of_the_picture_is_pressed_where_it_is_drawn(int width, int height, int x, int y)
    {
        var letterbox = new Letterbox(width, height);
        Assert.Equal(new(x, y), Vector2.Transform(Screen.Bounds.Max, letterbox.ToWindow));
        Assert.Equal(Screen.Bounds.Max, letterbox.ToScreen(new(x, y)));
    }
}
