namespace Halvorin.Common;

/// <summary>Takes the end event of a clip after which nothing is to happen.</summary>
public sealed class CenterAnimation : Component
{
    public void finishAnimation() { }
}
