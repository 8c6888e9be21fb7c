using Halvorin.Common;

namespace Halvorin.Scenes;

static class RestaurantDining
{
    /// <summary>The seats and the customers who come to them.</summary>
    public static SceneObject Build(Game game, OrderDecks orders) => new("dining");
}
