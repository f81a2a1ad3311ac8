/*
 * Each draw takes one number from the source, so the order of calls decides what a seed yields.
 */
namespace orvane.tests.soak;

/// <summary>Shorthand for a seeded source.</summary>
internal static class Draws
{
    /// <summary>
    /// For 4 the chance is a quarter; for 1 or less it is certain.
    /// </summary>
    public static bool OneIn(this Random random, double times) => random.NextDouble() * times < 1;

    public static double Between(this Random random, double least, double most) => least + (random.NextDouble() * (most - least));

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
