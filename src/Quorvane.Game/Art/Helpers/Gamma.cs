namespace Quorvane.Game.Art.Helpers;

/// <summary>Between a colour channel as it is shown and the amount of light it stands for.</summary>
internal static class Gamma
{
    public static float Decode(float channel) => MathF.Pow(channel, 2.2f);

    public static float Encode(float light) => MathF.Pow(light, 0.45f);
}
