/*
 * Tests a bare keypad, without a game, by setting its work fields and latching them with
 * DecideKeyState. Most tests spell a key's history as a string, one letter a latch, which Play
 * turns into a string of answers of the same length.
 */
using System.Linq;

namespace Mellowbite.Framework.Tests.Shell;

public class KeypadTests
{
    const int Key = Canvas.KEY_UP;

    /// <summary>
    /// With an interval of 3 the press answers at once, two latches stay silent, and the fourth and
    /// later ones answer. In the second row the other key joins at the fifth latch, and the wait
    /// begins anew from the sixth: two silent latches, then an answer at the ninth.
    /// </summary>
    [Theory]
    [InlineData("kkkkkk.k", "x..xxx.x")]
    [InlineData("kkkkbkkkk", "x..xxx..x")]
    public void A_held_key_repeats_after_the_interval_unless_another_joins_it(string held, string expected) =>
        Assert.Equal(expected, Play(held, keypad => keypad.CheckKeyRepeat(Key, 3)));

    /// <summary>
    /// With a limit of 2, a gap of two latches still counts and one of three does not. Holding the
    /// second press does not answer again.
    /// </summary>
    [Theory]
    [InlineData("k.kk", "..x.")]
    [InlineData("k..k", "...x")]
    [InlineData("k...k", ".....")]
    [InlineData("ko.k", "....")]
    public void A_second_press_is_double_when_it_comes_soon_and_alone(string held, string expected) =>
        Assert.Equal(expected, Play(held, keypad => keypad.CheckKeyDouble(Key, 2)));

    [Fact]
    public void Repeating_goes_on_when_the_history_wraps_round() =>
        Assert.Equal("x........." + new string('x', 140),
            Play(new string('k', 150), keypad => keypad.CheckKeyRepeat(Key, 10)));

    [Fact]
    public void A_pulse_lasts_one_latch_and_is_used_up_only_by_checking()
    {
        Assert.Equal("x..x", Play("kk.k", keypad => keypad.GetKeyPulse(Key) && keypad.CheckKeyPulse(Key)));
        Assert.Equal("....", Play("kk.k", keypad => keypad.CheckKeyPulse(Key) && keypad.GetKeyPulse(Key)));
    }

    [Fact]
    public void The_back_pulse_leaves_the_digit_whose_bit_it_shares_alone()
    {
        var keypad = new Keypad { keyStateWork_ = Canvas.KEY_0, keyBackWork_ = true };
        keypad.DecideKeyState();

        // Back is checked first on purpose: using up its pulse must leave the digit's pulse for
        // the last check.
        Assert.True(keypad.CheckKeyPulse(Canvas.KEY_BACK));
        Assert.False(keypad.GetKeyPulse(Canvas.KEY_BACK));
        Assert.True(keypad.CheckKeyPulse(Canvas.KEY_0));
    }

    /// <summary>One latch a letter: k is the key, o another, b both. An x marks the latches that answer true.</summary>
    static string Play(string frames, Func<Keypad, bool> query)
    {
        var keypad = new Keypad();
        // Concat pulls the letters once and in order, so one keypad sees them as consecutive
        // latches.
        return string.Concat(frames.Select(frame =>
        {
            keypad.keyStateWork_ = (frame is 'k' or 'b' ? Key : 0) | (frame is 'o' or 'b' ? Canvas.KEY_1 : 0);
            keypad.DecideKeyState();
            return query(keypad) ? 'x' : '.';
        }));
    }
}
