namespace Halvorin.Tests.Platform;

/// <summary>A stage with none of the game on it, and a diary of what its probes were told.</summary>
sealed class BareStage(Surroundings outside) : Stage(outside.Services, seed: 1)
{
    SceneObject[] nextScene = [];

    public BareStage() : this(new()) { }

    public List<string> Diary { get; } = [];

    /// <summary>Loads a scene of these objects, and takes its first step.</summary>
    public void Open(params SceneObject[] things)
    {
        nextScene = things;
        LoadScene("test");
        Step();
    }

    public void Step(int steps)
    {
        for (int i = 0; i < steps; i++) Step();
    }

    public void Click(Vector2 pixel)
    {
        Input.Press(pixel);
        Input.Release(pixel);
        Step();
    }

    /// <summary>What was noted since the last reading.</summary>
    public string ReadDiary()
    {
        string text = string.Join(", ", Diary);
        Diary.Clear();
        return text;
    }

    protected override SceneObject Build(string scene) => new(scene) { Children = nextScene };
}

/// <summary>Notes the moments it is asked about in the stage's diary, and runs a test's routines.</summary>
sealed class Probe(params string[] moments) : Component
{
    public void Run(string name, params Wait[] waits) => Run(name, () => Note(name), waits);

    public void Run(string name, Action then, params Wait[] waits) => StartRoutine(Waiting(waits, then), name);

    public void Stop(string name) => StopRoutine(name);

    protected override void Awake() => Notice("awake");
    protected override void Start() => Notice("start");
    protected override void Update() => Notice("update");
    protected override void LateUpdate() => Notice("late");
    protected override void Animate() => Notice("animate");
    protected override void OnDisable() => Notice("disable");
    protected override void OnDestroy() => Notice("destroy");
    protected override void OnPress() => Notice("press");
    protected override void OnRelease() => Notice("release");
    protected override void OnContact(SceneObject other) => Notice("touch", $" {other.Name}");
    protected override void OnContactEnd(SceneObject other) => Notice("leave", $" {other.Name}");

    static IEnumerable<Wait> Waiting(Wait[] waits, Action then)
    {
        foreach (Wait wait in waits) yield return wait;
        then();
    }

    void Notice(string moment, string detail = "")
    {
        if (moments.Contains(moment)) Note($"{Object.Name} {moment}{detail}");
    }

    void Note(string entry) => ((BareStage)Stage).Diary.Add(entry);
}
