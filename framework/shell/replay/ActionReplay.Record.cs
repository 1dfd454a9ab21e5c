/*
 * Holds one frame of mouse input and moves it to and from the replay stream. Sample fills a record
 * from the live Input, Write stores it, and Read or ReadOld restores it, as Load decides from the
 * file's first number. The stream has no field names or lengths, so a reader must take the fields
 * in exactly the order in which they were written.
 */
using System.Numerics;
using Mellowbite.Engine;

namespace tovel.plina.ui;

public static partial class ActionReplay
{
    /// <summary>The mouse as it stood in one frame.</summary>
    public sealed class Record
    {
        /// <summary>
        /// Part of the file layout, since Write and Read both loop over it; another count would
        /// misread existing replays.
        /// </summary>
        const int ButtonCount = 2;

        public readonly bool[] button_ = new bool[ButtonCount];
        public readonly bool[] buttonDown_ = new bool[ButtonCount];
        public readonly bool[] buttonUp_ = new bool[ButtonCount];
        public Vector2 scrollDelta_;

        /// <summary>Pixels from the bottom left.</summary>
        public Vector3 position_;

        public float wheel_;

        /// <summary>A screen capture was taken.</summary>
        public bool capture_;

        internal static Record Sample(bool capture)
        {
            var record = new Record
            {
                scrollDelta_ = new Vector2(0, Input.WheelNotches),
                position_ = new Vector3(Input.MousePosition, 0),
                wheel_ = Input.Wheel,
                capture_ = capture,
            };
            for (int button = 0; button < ButtonCount; button++)
            {
                record.button_[button] = Input.GetMouseButton(button);
                record.buttonDown_[button] = Input.GetMouseButtonDown(button);
                record.buttonUp_[button] = Input.GetMouseButtonUp(button);
            }
            return record;
        }

        internal static Record Read(InputStream input, bool hasCapture)
        {
            var record = ReadPosition(input);
            record.wheel_ = StreamUtil.ReadFloat(input);
            // Testing hasCapture first keeps the stream in step: where the field is absent nothing
            // is read, and the next value is still the first button's.
            record.capture_ = hasCapture && StreamUtil.ReadBoolean(input);
            for (int button = 0; button < ButtonCount; button++) record.ReadButton(input, button);
            return record;
        }

        /// <summary>
        /// An old record is five floats and one button. The wheel stays 0, and capture_ and the
        /// second button stay false; Write stores these defaults when the record is converted.
        /// </summary>
        internal static Record ReadOld(InputStream input)
        {
            var record = ReadPosition(input);
            record.ReadButton(input, 0);
            return record;
        }

        internal void Write(OutputStream output)
        {
            // Six floats, then the capture flag, then three flags for each of the two buttons.
            // Read must mirror any change to this order.
            ReadOnlySpan<float> numbers =
                [scrollDelta_.X, scrollDelta_.Y, position_.X, position_.Y, position_.Z, wheel_];
            foreach (float number in numbers) StreamUtil.WriteFloat(output, number);
            StreamUtil.WriteBoolean(output, capture_);
            for (int button = 0; button < ButtonCount; button++)
            {
                StreamUtil.WriteBoolean(output, button_[button]);
                StreamUtil.WriteBoolean(output, buttonDown_[button]);
                StreamUtil.WriteBoolean(output, buttonUp_[button]);
            }
        }

        /// <summary>
        /// C# evaluates initializers and arguments from left to right, which gives the stream
        /// order: scroll X and Y, then position X, Y and Z.
        /// </summary>
        static Record ReadPosition(InputStream input) => new()
        {
            scrollDelta_ = new(StreamUtil.ReadFloat(input), StreamUtil.ReadFloat(input)),
            position_ = new(StreamUtil.ReadFloat(input), StreamUtil.ReadFloat(input), StreamUtil.ReadFloat(input)),
        };

        void ReadButton(InputStream input, int button)
        {
            button_[button] = StreamUtil.ReadBoolean(input);
            buttonDown_[button] = StreamUtil.ReadBoolean(input);
            buttonUp_[button] = StreamUtil.ReadBoolean(input);
        }
    }
}
