namespace tovel.plina.ui;

/// <summary>Hears from the device that the user has closed the page of a box.</summary>
public class WebBoxBehaviour(WebBox box, WebBox.OnWebViewClosed callback)
{
    public void OnWebViewClose(string message)
    {
        callback?.Invoke();
        box.Dispose();
    }
}
