namespace Vesk.Platform.Hosting;

public static class RandomExtensions
{
    /// <summary>A real number between the two bounds.</summary>
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
