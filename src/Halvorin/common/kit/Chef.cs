namespace Halvorin.Common;

/// <summary>The ship's chef. He is cut off at the waist, so his place is a point on the edge that he stands behind.</summary>
public static class Chef
{
    static readonly Clip Breath = Clip.Loop(2.6f, t => new() { Scale = new(1, 1 + 0.012f * Ease.Wave(t)) });
    static readonly Clip Blink = Clip.Loop(3.4f, t => new() { Alpha = t > 0.96f ? 1 : 0 });

    public static SceneObject Presenting(Vector2 at, float scale)
    {
        SceneObject chef = Kit.Picture("chef/chef", at, scale, Breath).With(OneChef.Chef());
        chef.Add(Kit.Picture("chef/chef_blink", clip: Blink));
        return chef;
    }

    public static SceneObject Cheering(Vector2 at, float scale) =>
        Kit.Picture("chef/chef_cheer", at, scale, Clips.Squash with { Then = Breath }).With(OneChef.Chef());

    public static SceneObject Sad(Vector2 at, float scale) => Kit.Picture("chef/chef_sad", at, scale, Breath).With(OneChef.Chef());
}
