using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>
/// Keeps a venue's button on the side where that venue lies, and makes it blink while a customer there is about to leave.
/// </summary>
public sealed class VenueButton(Venue venue, VenueSwitch venues, SceneObject button) : Behaviour
{
    static readonly Vector2 UpperRight = Ui.Offset(550, -220), LowerRight = Ui.Offset(550, -110);
    static readonly Vector2 BadgeRight = Ui.Offset(-38, -32);

    int alarmSteps;

    /// <summary>The count of the venue's customers; it sits on the button's inner shoulder.</summary>
    public required SceneObject Badge { get; init; }

    /// <summary>What holds the button to the screen's edge, drawn for the right-hand side.</summary>
    public required SceneObject Bracket { get; init; }

    /// <summary>The picture that the blink lays over the button.</summary>
    public required SceneObject Alarm { get; init; }

    protected internal override void Update()
    {
        if (!venues.Offers(venue)) return;

        TakePlace(Game.Venue.levelno);
        Blink();
    }

    void Blink()
    {
        alarmSteps = Game.Venue[venue].IsCustomerGoing ? alarmSteps + 1 : 0;
        Alarm.Active = alarmSteps > 0 && alarmSteps / Stage.StepsPerSecond % 2 == 0;
    }

    // Seen from either end of the ship both others lie on one side, and the nearer stands on top.
    void TakePlace(Venue onScreen)
    {
        var side = new Vector2(Math.Sign(VenueState.PlaceOf(venue).X - VenueState.PlaceOf(onScreen).X), 1);
        Vector2 place = side * (venue == Venue.Zombie || onScreen == Venue.Zombie ? UpperRight : LowerRight);
        if (place == button.Position) return;

        button.Position = place;
        Badge.Position = side * BadgeRight;
        Bracket.Scale = side;
        button.Replay();
    }
}
