namespace Halvorin.Common;

/// <summary>The figure that tells how many portions are left. It turns red when there are none.</summary>
public static class StockBadge
{
    public static SceneObject Build(Vector2 at, Func<int> stock)
    {
        var figure = new Label { Size = World.Size(0, 13).Y, Width = World.Size(26, 0).X, Outlined = true };
        return new("stock")
        {
            Position = at, Sprite = "kit/pill", Size = World.Size(40, 26), Order = Layer.Payment - 1,
            Components =
            [
                figure,
                new EveryFrame(_ =>
                {
                    int left = Math.Max(0, stock());
                    figure.Show(left);
                    figure.Color = left > 0 ? Color.White : Palette.Coral;
                }),
            ],
        };
    }
}
