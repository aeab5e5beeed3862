namespace Quorvane.Game.Tests.Art;

/// <summary>A base for tests that dress one inactive object on a bare stage and then show it.</summary>
public abstract class ArtTest : IDisposable
{
    protected ArtTest() => Subject = new SceneObject("Subject", active: false);

    protected BareStage Stage { get; } = new();

    protected SceneObject Subject { get; }

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Show(double seconds = 0)
    {
        Subject.SetActive(true);
        Stage.Play(seconds);
    }
}
