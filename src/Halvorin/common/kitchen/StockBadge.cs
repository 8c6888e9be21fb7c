namespace Halvorin.Common;

/// <summary>The figure that tells how many portions are left. Its badge turns red when there are none.</summary>
public static class StockBadge
{
    static readonly Sprite Stocked = "kit/pill", SoldOut = "kit/button_coral";

    public static SceneObject Build(Vector2 at, Func<int> stock)
    {
        var figure = new Label { Size = World.Size(0, 13).Y, Width = World.Size(22, 0).X, Outlined = true };
        return new("stock")
        {
            Position = at, Sprite = Stocked, Size = World.Size(44, 28), Order = Layer.Payment - 1,
            Components =
            [
                figure,
                new EveryFrame(badge =>
                {
                    int left = Math.Max(0, stock());
                    figure.Show(left);
                    badge.Sprite = left > 0 ? Stocked : SoldOut;
                }),
            ],
        };
    }
}
