using System.Numerics;
using OrbitSiege.Engine;

namespace OrbitSiege.Bake;

/// <summary>The units of synthesis. A frame is one moment of sound, with the left channel in X and the right in Y.</summary>
internal static class Signal
{
    public const float Rate = WaveFile.SampleRate;

    /// <summary>What counts as having died away: 60 decibels down.</summary>
    public const float Inaudible = 0.001f;

    /// <summary>Added to feedback, so that it never decays into the subnormal numbers that processors are slow at.</summary>
    public static readonly Vector2 Trickle = new(1e-15f);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float FromSemitones(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The gains for a place from -1 (left) to 1 (right), equally loud everywhere.</summary>
    public static Vector2 Pan(float place) => new(MathF.Sqrt(1 - place), MathF.Sqrt(1 + place));

    public static float Peak(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
}
