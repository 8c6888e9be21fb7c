namespace Halvorin.Stores;

/// <summary>One tab of a store: a list of cards that is dragged, or paged a card at a time.</summary>
public sealed class StoreTab(SceneObject button, SceneObject marker, IReadOnlyList<CardView> cards, ScrollView list) : Component
{
    static readonly Sprite Selected = "kit/tab_on", Unselected = "kit/tab_off";

    public required SceneObject BackArrow { get; init; }
    public required SceneObject NextArrow { get; init; }

    /// <summary>The back arrow shows once the list has been moved beyond this.</summary>
    public float BackArrowFrom { get; set; } = Catalogue.FirstPage + 1;

    public IReadOnlyList<CardView> Cards => cards;

    /// <summary>Whether the player can move the list, by any means.</summary>
    public bool CanScroll { get => list.CanDrag; set => list.CanDrag = value; }

    public bool IsOpen
    {
        get => Object.Active;
        set
        {
            Object.Active = marker.Active = value;
            button.Sprite = value ? Selected : Unselected;
        }
    }

    /// <summary>Where the list is heading, counted in cards from the first.</summary>
    float Page => (list.Destination - Catalogue.FirstPage) / Catalogue.PageWidth;

    public void PageOn() => list.GlideTo(Catalogue.Page((int)MathF.Floor(Page) + 1));

    public void PageBack() => list.GlideTo(Catalogue.Page((int)MathF.Ceiling(Page) - 1));

    public void JumpTo(CardView card) => list.Offset = card.Object.Position.X;

    public void Render(KeyValueStore keys, int levelsUnlocked)
    {
        for (int i = 0; i < cards.Count; i++) cards[i].Render(keys, levelsUnlocked);
        BackArrow.Active = CanScroll && list.Destination > BackArrowFrom;
        NextArrow.Active = CanScroll && Page < cards.Count - 1;
    }
}
