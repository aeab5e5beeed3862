/*
 * Turns the slider's position into an iteration count and, on a click, runs each enabled benchmark
 * that many times and lists the timings.
 */
namespace Quorvane.Game.DevTools.Benchmarks;

/// <summary>Runs the benchmarks on and below its object, and lists the results.</summary>
[PrefabPath("DevTools")]
public sealed partial class BenchmarkScene : UIMainSingleton<BenchmarkScene>
{
    private const int MaxIterationCount = 10_000_000;
    private const float FirstSliderValue = 0.1f;

    private int _iterationCount;

    public void OnSliderValue(float value)
    {
        // The share is clamped before scaling, so the count stays within 0 and ten million; 0.1
        // gives 1,000,000.
        _iterationCount = Scalar.RoundToInt(Scalar.Clamp01(value) * MaxIterationCount);
        _sliderValue.Text = $"IterationCount : {_iterationCount:N0}";
    }

    /// <summary>The scene stands still until every case has run.</summary>
    public void OnClickRun()
    {
        // The query is lazy: the cases run one after another while Join reads them, all within
        // this click.
        _result.Text = string.Join(
            '\n',
            from benchmark in SceneObject.GetAllInChildren<BenchmarkBase>()
            where benchmark.EnableTest
            from result in benchmark.Run(_iterationCount)
            select $"{result.Name} : {result.Time} / {result.Memory:0.000}mb");
        _waiting.SceneObject.SetActive(false);
    }

    protected override void OnStarted()
    {
        _run.Clicked += OnClickRun;
        _slider.Changed += OnSliderValue;
        // Set after the handlers are attached, so that this first change also fills the count and
        // its label.
        _slider.Value = FirstSliderValue;
    }
}
