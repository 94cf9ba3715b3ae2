using System.Numerics;
using Mahjong.Desktop.Art;
using Mahjong.Desktop.Sound;
using Mahjong.Desktop.Text;
using Mahjong.Engine;
using Raylib_cs;
using EngineColor = Mahjong.Engine.Color;
using RayColor = Raylib_cs.Color;

namespace Mahjong.Desktop.Window;

/// <summary>
/// The engine's platform on raylib. The game's screen is the layout fixed at start; the window fits
/// it in with bars (see <see cref="Letterbox"/>), so the pointer is read back into layout pixels and
/// the engine's draw commands, already in layout pixels, are painted through the window's scaling.
/// Sounds play on channels fed to the sound device; pictures come from the generated textures.
/// </summary>
public sealed class RaylibBackend(
    WindowOptions options,
    FontFace face,
    RaylibAudio audio,
    SoundLibrary sounds,
    Func<string, ArtPicture?> pictures) : IBackend
{
    private readonly Dictionary<int, AudioChannel> channels = [];
    private readonly ScreenMemory screen = new();
    private DrawList? frame;
    private bool missingPicture;

    public int screenWidth => options.Width;

    public int screenHeight => options.Height;

    public void ReadInput(InputState input)
    {
        ArgumentNullException.ThrowIfNull(input);
        var box = GameWindow.WindowLetterbox(options);
        input.pointerPosition = box.ToLayout(Raylib.GetMousePosition());
        // Raylib reports the first finger as the left button too, so a tap presses and releases it.
        input.pointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        input.pointerPressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        input.pointerReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);
        input.wheel = Raylib.GetMouseWheelMove();
        var count = Math.Min(Raylib.GetTouchPointCount(), InputState.MaxTouches);
        for (var i = 0; i < count; i++)
        {
            input.touches[i] = new Touch(Raylib.GetTouchPointId(i), box.ToLayout(Raylib.GetTouchPosition(i)));
        }
        input.touchCount = count;
    }

    public void PlayAudio(int channel, AudioClip clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var target = Channel(channel);
        target.Volume = volume;
        target.Loop = loop;
        target.Play(sounds.Get(clip.key));
    }

    public void StopAudio(int channel) => Channel(channel).Stop();

    public void SetAudioVolume(int channel, float volume) => Channel(channel).Volume = volume;

    public bool IsAudioPlaying(int channel) => Channel(channel).IsPlaying;

    private AudioChannel Channel(int channel)
    {
        if (!channels.TryGetValue(channel, out var found))
        {
            found = audio.AddChannel();
            channels.Add(channel, found);
        }
        return found;
    }

    /// <summary>Keeps the frame's list for <see cref="Paint"/>, which the window calls only when it differs from the last one painted.</summary>
    public void Draw(DrawList frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        this.frame = frame;
    }

    /// <summary>
    /// Whether the last frame's list would paint other pixels than the last one painted: other
    /// commands, or a picture that was still being painted then and may be there now.
    /// </summary>
    public bool Changed => frame is not null && screen.NeedsPainting(frame.commands);

    /// <summary>Paints the last frame's list and remembers it.</summary>
    public void Paint()
    {
        if (frame is null)
        {
            return;
        }
        var commands = frame.commands;
        var box = GameWindow.WindowLetterbox(options);
        var layout = new ScreenRect(0, 0, options.Width, options.Height);
        var clipped = layout;
        missingPicture = false;
        foreach (ref readonly var command in commands)
        {
            // "Everything" is infinite, and its right edge (−∞ + ∞) is not a number: no clip at all.
            var clip = float.IsFinite(command.clip.x) && float.IsFinite(command.clip.width) ? command.clip.Intersect(layout) : layout;
            if (clip != clipped)
            {
                Scissor(box, clip);
                clipped = clip;
            }
            if (command.kind == DrawKind.Sprite)
            {
                DrawSprite(command);
            }
            else
            {
                DrawText(command);
            }
        }
        if (clipped != layout)
        {
            Scissor(box, layout);
        }
        screen.Painted(commands, complete: !missingPicture);
    }

    /// <summary>Raylib's scissor is in window pixels: the layout rectangle goes through the letterbox.</summary>
    private static void Scissor(Letterbox box, ScreenRect rect)
    {
        var min = box.ToWindow(new Vector2(rect.x, rect.y));
        var max = box.ToWindow(new Vector2(rect.right, rect.bottom));
        Raylib.BeginScissorMode((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y),
            (int)MathF.Ceiling(max.X - min.X), (int)MathF.Ceiling(max.Y - min.Y));
    }

    private void DrawSprite(in DrawCommand command)
    {
        if (command.sprite is not { } sprite)
        {
            return;
        }
        if (pictures(sprite.key) is not { } picture)
        {
            missingPicture = true;
            return;
        }
        // Pictures share atlas textures: each is its source rectangle of its texture.
        var (texture, frame) = (picture.Texture, picture.Source);
        var width = MathF.Abs(command.size.X);
        var height = MathF.Abs(command.size.Y);
        var tint = ToRaylib(command.color);
        if (command.sliced && sprite.border != Vector4.Zero)
        {
            DrawSliced(texture, frame, sprite, command.center - (new Vector2(width, height) / 2), width, height, tint);
            return;
        }
        // A negative size mirrors: raylib flips a picture whose source rectangle has a negative side.
        var source = new Rectangle(frame.X, frame.Y,
            command.size.X < 0 ? -frame.Width : frame.Width,
            command.size.Y < 0 ? -frame.Height : frame.Height);
        var target = new Rectangle(command.center.X, command.center.Y, width, height);
        Raylib.DrawTexturePro(texture, source, target, new Vector2(width / 2, height / 2), command.rotation * (180f / MathF.PI), tint);
    }

    /// <summary>
    /// Nine pieces: the corners keep their size, the edges stretch along, the middle both ways. The
    /// borders are in sprite pixels, which the screen shows at its height ÷ 640 (a hundredth of a
    /// table unit or one canvas unit); the texture may hold more pixels than that.
    /// </summary>
    private void DrawSliced(Texture2D texture, Rectangle frame, Sprite sprite, Vector2 topLeft, float width, float height, RayColor tint)
    {
        var toTexture = frame.Width / sprite.width;
        var toScreen = options.Height / Camera.CanvasHeight * 100f / sprite.pixelsPerUnit;
        // border: left, bottom, right, top
        float[] sourceX = [frame.X, frame.X + (sprite.border.X * toTexture), frame.X + frame.Width - (sprite.border.Z * toTexture), frame.X + frame.Width];
        float[] sourceY = [frame.Y, frame.Y + (sprite.border.W * toTexture), frame.Y + frame.Height - (sprite.border.Y * toTexture), frame.Y + frame.Height];
        var left = MathF.Min(sprite.border.X * toScreen, width / 2);
        var right = MathF.Min(sprite.border.Z * toScreen, width / 2);
        var top = MathF.Min(sprite.border.W * toScreen, height / 2);
        var bottom = MathF.Min(sprite.border.Y * toScreen, height / 2);
        float[] targetX = [topLeft.X, topLeft.X + left, topLeft.X + width - right, topLeft.X + width];
        float[] targetY = [topLeft.Y, topLeft.Y + top, topLeft.Y + height - bottom, topLeft.Y + height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new Rectangle(sourceX[column], sourceY[row], sourceX[column + 1] - sourceX[column], sourceY[row + 1] - sourceY[row]);
                var target = new Rectangle(targetX[column], targetY[row], targetX[column + 1] - targetX[column], targetY[row + 1] - targetY[row]);
                if (source.Width > 0 && source.Height > 0 && target.Width > 0 && target.Height > 0)
                {
                    Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0, tint);
                }
            }
        }
    }

    /// <summary>The lines stacked in the middle of the rectangle, each placed by the alignment, turned with it.</summary>
    private void DrawText(in DrawCommand command)
    {
        if (string.IsNullOrEmpty(command.text) || command.fontSize <= 0)
        {
            return;
        }
        var size = command.fontSize;
        var lineHeight = size * face.LineHeight / face.PixelSize;
        var lines = command.text.Split('\n');
        var blockTop = -((size + ((lines.Length - 1) * lineHeight)) / 2);
        var halfWidth = MathF.Abs(command.size.X) / 2;
        var degrees = command.rotation * (180f / MathF.PI);
        var tint = ToRaylib(command.color);
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].Length == 0)
            {
                continue;
            }
            var width = face.Measure(lines[i]).X * size / face.PixelSize;
            var left = command.alignment switch
            {
                TextAlignment.Left => -halfWidth,
                TextAlignment.Right => halfWidth - width,
                _ => -width / 2,
            };
            // DrawTextPro turns about the position; the origin is where the line starts relative to it.
            var origin = new Vector2(-left, -(blockTop + (i * lineHeight)));
            Raylib.DrawTextPro(face.Font, lines[i], command.center, origin, degrees, size, 0, tint);
        }
    }

    private static RayColor ToRaylib(EngineColor color) => new(
        (byte)Math.Clamp(MathF.Round(color.r * 255), 0, 255),
        (byte)Math.Clamp(MathF.Round(color.g * 255), 0, 255),
        (byte)Math.Clamp(MathF.Round(color.b * 255), 0, 255),
        (byte)Math.Clamp(MathF.Round(color.a * 255), 0, 255));
}
