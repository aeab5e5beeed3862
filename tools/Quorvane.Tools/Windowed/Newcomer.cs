/*
 * Plays the game through its real window as a new player would, and checks that each step has
 * worked. A visit is a chain of steps that run through Reach, which repeats an attempt until its
 * condition holds and then prints the time and the step. The order matters, since later steps use
 * the seeds, weapons and open dialogs that earlier ones left. First visits end with Leave, and
 * ComeBack prints the same description after a relaunch, so that the two can be compared.
 */
using Quorvane.Tools.Autoplay;
using Quorvane.Tools.Autoplay.Habits.Board;

namespace Quorvane.Tools.Windowed;

/// <summary>A player's first visits, in the real window. Each step is announced once it has worked.</summary>
internal sealed class Newcomer(WindowedGame game)
{
    /// <summary>
    /// This is allowed for each step, not for the whole visit.
    /// </summary>
    private const double PatienceSeconds = 900;
    private const int HealingPotionID = 10;

    /// <summary>A hero who is left alone takes many minutes to meet its match.</summary>
    private const float FastForward = 5;

    private readonly Hand _hand = new(game);

    private static List<SeedBase> Seeds => SeedManager.Instance.GetSeeds();

    private static List<SeedBase> Weapons => SeedManager.Instance.GetSmithSeeds();

    public void PlayBriefly()
    {
        Arrive();
        LearnTheBoard();
        TryTheDialogs();
        Leave();
    }

    public void PlayAtLength()
    {
        Arrive();
        LearnTheBoard();
        TryTheDialogs();
        Advance();
        FallAndRise();
        Restart();
        Leave();
    }

    public void ComeBack()
    {
        // The curtain still holds the battle, so nothing has been earned yet.
        game.PlayUntil(() => GameManager.HasInstance && GameManager.Instance.GameState == GameState.GamePlaying);
        Console.WriteLine($"{Belongings.Found} {Belongings.Describe()}");
        Reach("back in the battle", () => Sight.IsHeroFighting);
    }

    /// <summary>
    /// Nothing is printed yet: the component describes the belongings when the game quits, so
    /// whatever is earned until then is included.
    /// </summary>
    private static void Leave() => new SceneObject(nameof(Belongings)).Add<Belongings>();

    private void Arrive()
    {
        Reach("logo", () => UIPopupIntro.IsOpenedTry);
        Reach("title", () => UITitle.HasInstance);
        Reach("battle", () => Sight.IsHeroFighting);
    }

    private void LearnTheBoard()
    {
        Reach("bought seeds", () => Seeds.Count >= 4, () => Follow(new BuySeeds()));
        var exp = Sight.Save.Exp.Value;
        // A rise in experience over the value noted before is the proof of a merge. Buying is the
        // fallback for when no merge can be planned.
        Reach("merged seeds", () => Sight.Save.Exp.Value > exp, () => Follow(new MergeSeeds(), new BuySeeds()));
        Reach("crafted weapons", () => Weapons.Count >= 2, () => Follow(new CraftWeapons()));
        var crafted = Weapons.Count;
        // Success means fewer weapons than were counted above. If 2 were counted and crafting
        // makes it 3, a merge back to 2 is not enough and the attempts go on.
        Reach("merged weapons", () => Weapons.Count < crafted, () => Follow(new MergeWeapons(), new CraftWeapons()));
        Reach("equipped a weapon", () => Sight.Hero.Weapon!.Group != 0, () => Follow(new EquipBestWeapon()));
    }

    private void TryTheDialogs()
    {
        Open<UIPopupCharacter>("Character");
        Open<UIPopupOption>("Settings");
        // The time is noted with the settings open and compared after all the other dialogs, so
        // the battle must have stood still throughout. Exact equality works because a stopped
        // clock keeps its value.
        var pausedAt = Clock.ExactTime;
        var playerID = UIPopupOption.Instance.SceneObject.GetInChildren<UITextCopy>()!.SceneObject.Require<UIRect>();
        Reach("a toast", () => UIPopupToast.IsOpenedTry, () => game.Click(playerID.ScreenCenter));
        Open<UIPopupCoupon>("CouponTitle");
        Open<UIPopupMessage>("CouponRedeem");
        EscapeTo<UIPopupCoupon>();
        EscapeTo<UIPopupOption>();
        EscapeTo<UIPopupCharacter>();
        Reach("the battle has stood still", () => Clock.ExactTime == pausedAt);
        // This Escape leaves the character dialog, the last one open, and only then may the clock
        // move on.
        Reach("the battle goes on", () => Clock.ExactTime > pausedAt, _hand.Escape);
    }

    private void Advance()
    {
        var quests = Sight.Accounts.AccountQuest;
        Reach("finished a quest", () => quests.IsComplete, TendSeeds);
        Reach("claimed it", () => !quests.IsComplete, () => _hand.Click(UIGame.Instance, "QuestDone"));
        Reach("levelled up", () => Sight.Level > 1, TendSeeds);
        Reach("beat the bosses and reached the next stage", () => Sight.Save.StageLevel.Value > 1, TendSeeds);
        ThrowPotion();
    }

    private void TendSeeds()
    {
        if (IsAtSeeds())
        {
            // When IsAtSeeds has just clicked its way over from the smithy it gives false, so that
            // try does nothing here and a later one tends the seeds.
            Follow(new MergeSeeds(), new BuySeeds());
        }
    }

    private void ThrowPotion()
    {
        int Potions() => Seeds.Count(seed => seed is SeedPotion);
        Reach("in the next fight", () => Sight.IsHeroFighting);
        if (Potions() == 0)
        {
            Console.WriteLine("No merge has given a potion yet, which can take many minutes, so one is laid out.");
            SeedManager.Instance.DeploySeed(HealingPotionID);
            game.Play(1);
        }

        // The count is taken after a potion may have been laid out, so that a drop below it shows
        // that one was thrown.
        var held = Potions();
        Reach("threw a potion", () => Sight.IsHeroFighting && Potions() < held, () =>
        {
            if (IsAtSeeds())
            {
                _hand.Throw(Seeds.First(seed => seed is SeedPotion));
            }
        });
    }

    /// <summary>If not, it takes a step toward there.</summary>
    private bool IsAtSeeds() =>
        Sight.IsHeroFighting
        && !(SeedStage.Instance.SpaceValue == SeedStage.Space.Smith && _hand.Click(UIGameWorld.Instance, "AddSeed"));

    private void FallAndRise()
    {
        ApplicationManager.Instance.SetGameTimeScale(FastForward);
        Reach("died", () => UIPopupGameEnd.IsOpenedTry, () =>
        {
            // Other popups are dismissed because an open one can hold the battle still and keep
            // the hero from dying. The game's end is left open, as its button is needed next.
            if (Sight.Popup is not (null or UIPopupGameEnd))
            {
                _hand.Escape();
            }
        });
        // Normal speed returns before the dialogs are used.
        ApplicationManager.Instance.SetGameTimeScale(1);
        Open<UIPopupAdCard>("PlayAd");
        Reach("revived", () => Sight.IsHeroFighting);
    }

    /// <summary>Only a second device taking over the account makes the game do this by itself.</summary>
    private void Restart()
    {
        ApplicationManager.Instance.RestartApplication();
        Reach("restarted to the title", () => UITitle.HasInstance);
        Reach("battle", () => Sight.IsHeroFighting);
    }

    /// <summary>
    /// The button is looked for in the popup that is open, or in the game world if there is none.
    /// That is why "Settings" is found in the character dialog opened just before it.
    /// </summary>
    private void Open<TPopup>(string button) where TPopup : UIPopupBase =>
        Reach($"opened {typeof(TPopup).Name}", () => Sight.Popup is TPopup, () =>
            _hand.Click((Component?)Sight.Popup ?? UIGameWorld.Instance, button));

    private void EscapeTo<TPopup>() where TPopup : UIPopupBase
    {
        // Escape is pressed once and not passed to Reach as an attempt, since a repeated press
        // could close the dialog that is being waited for.
        _hand.Escape();
        Reach($"escaped to {typeof(TPopup).Name}", () => Sight.Popup is TPopup);
    }

    /// <summary>
    /// The order of the habits is their priority. Plans are made one at a time until one gives a
    /// move, so later habits are not even asked, and if none has a move nothing happens.
    /// </summary>
    private void Follow(params BoardHabit[] habits) =>
        habits.Select(habit => habit.Plan()).FirstOrDefault(move => move is not null)?.Invoke(_hand);

    /// <summary>Tries again and again, since a hand can miss.</summary>
    private void Reach(string what, Func<bool> isReached, Action? attempt = null)
    {
        // The condition is tested before the attempt, so a step that is already reached does
        // nothing, and again right after it, so that a success counts at once.
        game.PlayUntil(() => isReached() || Try(), PatienceSeconds, what);
        // The unscaled clock keeps these times true during the fast forward; 75 seconds print as
        // "1:15".
        Console.WriteLine($"{TimeSpan.FromSeconds(Clock.ExactUnscaledTime):m\\:ss} {what}");

        bool Try()
        {
            attempt?.Invoke();
            return isReached();
        }
    }
}
