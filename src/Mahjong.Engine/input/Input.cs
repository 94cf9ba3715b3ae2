using System.Numerics;

namespace Mahjong.Engine;

/// <summary>The pointer as it was read at the start of this frame.</summary>
public sealed class Input
{
    private readonly Scene scene;
    private readonly InputState state = new();
    private readonly PointerDispatcher dispatcher;
    private Vector2 lookedAt = new(float.NaN);
    private (int, int) lookedOnScreen;
    private Vector2 askedAt = new(float.NaN);
    private (int, int) askedOnScreen;
    private Graphic? askedFound;

    internal Input(Scene scene)
    {
        this.scene = scene;
        dispatcher = new PointerDispatcher();
    }

    /// <summary>The mouse position in pixels (top-left origin, y down).</summary>
    public Vector2 mousePosition => state.pointerPosition;

    /// <summary>The first finger's position while a finger is down, else the mouse position.</summary>
    public Vector2 pointerPosition => state.touchCount > 0 ? state.touches[0].position : state.pointerPosition;

    public int touchCount => state.touchCount;

    public float wheel => state.wheel;

    /// <summary>
    /// Whether the pointer lay over an interface element that takes pointer hits when this frame's
    /// input was read (a panel moved later in the frame counts from the next frame).
    /// </summary>
    public bool isPointerOverInterface { get; private set; }

    /// <summary>The topmost interface element under the pointer this frame, if any.</summary>
    public Graphic? interfaceElementUnderPointer { get; private set; }

    /// <summary>
    /// The topmost interface element at a pixel now, as the scene stands at this moment. Asked
    /// again at the same point with nothing changed since, it is what it was.
    /// </summary>
    public Graphic? InterfaceElementAt(Vector2 pixel)
    {
        var canvasPoint = scene.canvasCamera.ScreenToWorldPoint(pixel);
        var screen = (scene.screenWidth, scene.screenHeight);
        if (scene.interfaceChangedSinceAsked || canvasPoint != askedAt || screen != askedOnScreen)
        {
            scene.interfaceChangedSinceAsked = false;
            askedAt = canvasPoint;
            askedOnScreen = screen;
            askedFound = InterfaceRaycaster.Topmost(scene, canvasPoint);
        }
        return askedFound;
    }

    public Touch GetTouch(int index) =>
        (uint)index < (uint)state.touchCount ? state.touches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Button 0 (or a touch) is held.</summary>
    public bool GetMouseButton(int button) => button == 0 && state.pointerDown;

    /// <summary>Button 0 (or a touch) went down in this frame.</summary>
    public bool GetMouseButtonDown(int button) => button == 0 && state.pointerPressed;

    /// <summary>Button 0 (or a touch) came up in this frame.</summary>
    public bool GetMouseButtonUp(int button) => button == 0 && state.pointerReleased;

    internal void Read()
    {
        state.Clear();
        state.time = scene.time.timeAsDouble;
        scene.backend.ReadInput(state);
        if (state.touchCount > InputState.MaxTouches)
        {
            state.touchCount = InputState.MaxTouches;
        }
        var canvasPoint = scene.canvasCamera.ScreenToWorldPoint(pointerPosition);
        // A still pointer over an interface that did not change is over what it was over; a
        // press or release looks again all the same, as the widgets' answer hangs on it.
        var screen = (scene.screenWidth, scene.screenHeight);
        if (scene.interfaceChanged || state.pointerPressed || state.pointerReleased || canvasPoint != lookedAt || screen != lookedOnScreen)
        {
            scene.interfaceChanged = false;
            lookedAt = canvasPoint;
            lookedOnScreen = screen;
            interfaceElementUnderPointer = InterfaceRaycaster.Topmost(scene, canvasPoint);
            isPointerOverInterface = interfaceElementUnderPointer is not null;
        }
        dispatcher.Dispatch(state, canvasPoint, interfaceElementUnderPointer);
    }
}
