/*
 * Follows a fighter's health bar from hidden, through a loss of half its health, to its fading out
 * after death.
 */
namespace Quorvane.Game.Tests.UI;

public sealed class UIBattleObjectHudTests
{
    [Fact]
    public void A_fighters_bar_shows_once_it_is_hurt_trails_the_loss_and_fades_at_death()
    {
        using var game = TestGame.OnQuietStage();
        var hud = UIBattleObjectHud.CreateUIHud();
        var group = hud.SceneObject.GetInChildren<GraphicGroup>()!;
        // The last two images are the fills: the first trails behind, the second jumps to the new
        // health.
        var fills = hud.SceneObject.GetAllInChildren<Image>()[^2..];
        hud.OnCreate(game.Hero);
        hud.Initialize();
        Assert.Equal(0, group.Alpha);

        game.Hero.SetHP(game.Hero.GetMaxHP() / 2);
        hud.UpdateHP();
        // The trail and the fade advance in OnUpdate, so it has to run with the frames.
        game.Host.Drawing += hud.OnUpdate;
        game.Play(0.3);
        Assert.Equal((1, game.Hero.GetHPPercent()), (group.Alpha, fills[1].FillAmount));
        Assert.InRange(fills[0].FillAmount, 0.6f, 0.95f);

        hud.Die();
        game.Play(0.6);
        Assert.Equal(0, group.Alpha);
    }
}
