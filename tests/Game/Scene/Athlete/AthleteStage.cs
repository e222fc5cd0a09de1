namespace Korvane.Tests;

/// <summary>One athlete alone in an app.</summary>
internal sealed class AthleteStage : IDisposable
{
    public AthleteStage(AthleteRole role, int seed = 1)
    {
        App = new AppDriver(() => Athlete.Build(new SceneObject("Player").Transform, role), new GameSetup { Seed = seed });
        Animator = App.Screen<Animator>();
    }

    public AppDriver App { get; }
    public Animator Animator { get; }
    public string State => Animator.State.Name;

    /// <summary>Lets time pass while he moves ahead and some triggers are fired in every frame.</summary>
    public void Play(float seconds, float speed = 0, params string[] triggers)
    {
        for (int frame = 0; frame < Math.Max(1, seconds * App.Setup.FrameRate); frame++)
        {
            Array.ForEach(triggers, Animator.SetTrigger);
            Animator.Transform.Parent!.Position += Vector3.UnitZ * speed / App.Setup.FrameRate;
            App.Step();
        }
    }

    /// <summary>Every vertex of his mesh, where the bones put it now.</summary>
    public Vector3[] Surface()
    {
        var bones = Animator.Bones.ToArray();
        return Array.ConvertAll(App.Screen<SkinnedMeshRenderer>().Mesh!.Vertices.ToArray(), vertex => Vector3.Lerp(
            Vector3.Transform(vertex.Position, bones[(int)vertex.Bones.X]),
            Vector3.Transform(vertex.Position, bones[(int)vertex.Bones.Y]),
            vertex.Weights.Y));
    }

    public void Dispose() => App.Dispose();
}
