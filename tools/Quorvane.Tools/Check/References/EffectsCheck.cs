namespace Quorvane.Tools.Check.References;

/// <summary>Every effect that the code can play has its template.</summary>
internal sealed class EffectsCheck(CheckReport report) : ReferenceCheck(report)
{
    public override void Run()
    {
        foreach (var effect in Enum.GetValues<EffectId>().Except([EffectId.None]))
        {
            ExpectTemplate(nameof(EffectId), EffectStorage.PathOf(effect));
        }
    }
}
