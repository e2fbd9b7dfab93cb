/*
 * Lays typed fields over the raw bytes of the library's events, so that the watch in WindowInput
 * can queue a copy of each and Deliver can later read the members that its kind fills.
 */
using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>
/// The watch queues just the kinds listed here, and a queued event of any kind makes the frame
/// count as busy.
/// </summary>
internal enum SdlEventKind : uint
{
    Window = 0x200,
    KeyPressed = 0x300,
    KeyReleased = 0x301,
    TextTyped = 0x303,
    MouseMoved = 0x400,
    MousePressed = 0x401,
    MouseReleased = 0x402,
    MouseWheel = 0x403,
}

/// <summary>The members that we read of the library's event union. The kind says which of them mean something.</summary>
[StructLayout(LayoutKind.Explicit)]
internal readonly struct SdlEvent
{
    public const byte Shown = 1;
    public const byte Exposed = 3;
    public const byte Restored = 9;
    public const byte FocusGained = 12;
    public const byte FocusLost = 13;
    public const byte LeftButton = 1;
    public const byte MiddleButton = 2;
    public const byte RightButton = 3;
    public const int EscapeKey = 27;

    [FieldOffset(0)]
    public readonly SdlEventKind Kind;

    [FieldOffset(12)]
    public readonly byte WindowChange;

    [FieldOffset(16)]
    public readonly byte Button;

    /// <summary>
    /// Lies on the same bytes as X, so it holds a key code only in key events.
    /// </summary>
    [FieldOffset(20)]
    public readonly int KeyCode;

    [FieldOffset(20)]
    public readonly int X;

    [FieldOffset(24)]
    public readonly int Y;

    [FieldOffset(28)]
    public readonly Vector2 WheelNotches;

    /// <summary>Up to 31 bytes of UTF-8 and a zero.</summary>
    [FieldOffset(12)]
    private readonly TextBytes _text;

    public string Text
    {
        get
        {
            ReadOnlySpan<byte> bytes = _text;
            // For "a" and a zero this is 1; with no zero it is -1, and all 32 bytes are decoded.
            var end = bytes.IndexOf((byte)0);
            return System.Text.Encoding.UTF8.GetString(end < 0 ? bytes : bytes[..end]);
        }
    }

    [System.Runtime.CompilerServices.InlineArray(32)]
    private struct TextBytes
    {
        private byte _first;
    }
}
