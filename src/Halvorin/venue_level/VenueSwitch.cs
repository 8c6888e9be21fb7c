using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>Leads the player from venue to venue while the tutorial is pending; after that it is no longer asked.</summary>
public interface IVenueGuide
{
    /// <summary>Whether the venue's button is on show.</summary>
    bool Offers(Venue venue);

    /// <summary>Whether a press on that button is followed.</summary>
    bool Admits(Venue venue);

    /// <summary>The camera has set off for the venue.</summary>
    void Entered(Venue venue);
}

/// <summary>Takes the camera from venue to venue, and says which of them the player may go to.</summary>
public sealed class VenueSwitch(LevelController controller) : Behaviour
{
    const float GlideSeconds = 0.3f;

    Tween? glide;

    public IVenueGuide? Guide { get; set; }

    IVenueGuide? ActiveGuide => Game.Venue.IsTutorialPending ? Guide : null;

    /// <summary>Whether the venue's button belongs on screen just now.</summary>
    public bool Offers(Venue venue) =>
        venue != Game.Venue.levelno && !controller.IsPaused && !controller.IsEnding && ActiveGuide?.Offers(venue) != false;

    public void LevelSelection(Venue venue)
    {
        Sound.Play_changescenebtnSound();
        if (!Offers(venue) || ActiveGuide?.Admits(venue) == false) return;

        Game.Venue.levelno = venue;
        Vector2 from = Stage.Camera.Position, to = VenueState.PlaceOf(venue);
        glide?.Stop();
        glide = Tween.Run(Object, GlideSeconds, t => Stage.Camera.Position = Vector2.Lerp(from, to, Ease.InOut(t)));
        ActiveGuide?.Entered(venue);
    }
}
