using Mahjong.Engine;

namespace Mahjong.Game;

/// <summary>The game scene's second single instance; it has no behaviour of its own.</summary>
public sealed class GameManager : Component
{
    // One per thread that builds a scene, like the table controller.
    [ThreadStatic]
    private static GameManager? instance;

    public static GameManager? Instance => instance;

    public void StartGame()
    {
    }

    protected override void Awake()
    {
        if (instance is { isDestroyed: false } other && other != this && other.scene == scene)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
