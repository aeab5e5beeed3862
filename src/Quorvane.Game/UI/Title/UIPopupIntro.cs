namespace Quorvane.Game.UI;

/// <summary>The maker's logo: it fades in, its star lights up, and it fades out.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupIntro : PopupSingleton<UIPopupIntro>
{
    private const int DotsAcross = 10;
    private const int DotsDown = 10;

    /// <summary>The sheet's rows above those that are shown.</summary>
    private const int SkippedRows = 2;

    private const int StarColumn = 4;
    private const int UnlitStar = SkippedRows * DotsAcross + StarColumn - 1;
    private const int LitStar = UnlitStar + 1;

    private const float FadeInSeconds = 1;
    private const float UnlitSeconds = 0.7f;
    private const float LitSeconds = 1;
    private const float FadeOutSeconds = 0.5f;

    private readonly UIPopupIntroDot[,] _introDots = new UIPopupIntroDot[DotsAcross, DotsDown];

    protected override bool _isTimeStop => false;

    public override void EscapeProcess()
    {
    }

    protected override void OnStarted() => StartRoutine(Splash());

    private IEnumerator Splash()
    {
        _text.SceneObject.SetActive(false);
        var sheet = Assets.Sprite("Sprite", "DrumholtLogo").Cut(DotsAcross, SkippedRows + DotsDown);
        BuildLogo(sheet);
        var star = _introDots[StarColumn, 0];
        star.SetSprite(sheet[UnlitStar]);

        yield return _fade.TweenAlpha(0, FadeInSeconds).WaitForCompletion();

        // Nothing moves now, and the title will not have to begin with a dark screen, nor stop to load what it shows.
        Graphics.Preload("Title", "UI", "Units", "WeaponAtlas");
        yield return Wait.Seconds(UnlitSeconds);

        SoundManager.Instance.Play("sfx_logo");
        star.SetSprite(sheet[LitStar]);
        Flare(star);
        _text.SceneObject.SetActive(true);
        yield return Wait.Seconds(LitSeconds);

        yield return _fade.TweenAlpha(1, FadeOutSeconds).WaitForCompletion();
        ClosePopup(false);
    }

    private void BuildLogo(Sprite[] sheet)
    {
        for (var y = 0; y < DotsDown; y++)
        {
            for (var x = 0; x < DotsAcross; x++)
            {
                _introDots[x, y] = Create<UIPopupIntroDot>(_gridLayout);
                _introDots[x, y].Initialize((x, y), sheet[(y + SkippedRows) * DotsAcross + x]);
            }
        }
    }
}
