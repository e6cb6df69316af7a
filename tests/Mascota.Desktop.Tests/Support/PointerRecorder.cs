using Mascota.Engine;

namespace Mascota.Desktop.Tests.Support;

/// <summary>Logs the pointer events, key presses and clicks it receives with the frame number, e.g. "down Target @5".</summary>
public sealed class PointerRecorder : Behaviour
{
    public string QuitSettingKey = "quit.heard";

    private void Record(string what) => Log.Info($"{what} {GameObject.Name} @{Time.FrameCount}");

    protected override void Start() => Record("start");
    protected override void OnPointerDown() => Record("down");
    protected override void OnPointerUp() => Record("up");

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Space)) Record("space");
        if (Input.GetMouseButtonDown(1)) Record("secondary");
    }

    public void Clicked() => Record("click");

    protected override void OnApplicationQuit() => Settings.SetInt(QuitSettingKey, 1);
}
