using Quorvane.Game.DevTools;

namespace Quorvane.Tools.Play;

public sealed partial class TestGame
{
    /// <summary>A game in one of the <see cref="DeveloperScenes"/>, ready for input.</summary>
    public static TestGame InDeveloperScene(string name) => Start(new TestGameOptions { FirstScene = name }, game =>
    {
        if (name == DeveloperScenes.Test)
        {
            game.PlayUntilMainStage();
        }

        game.Step(SettleFrames);
    });

    /// <summary>Holds the keys down for so long.</summary>
    public void Hold(double seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => Host.Input.SetKey(key, down: true));
        Play(seconds);
        Array.ForEach(keys, key => Host.Input.SetKey(key, down: false));
        Step(SettleFrames);
    }
}
