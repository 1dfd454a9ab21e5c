namespace system.install;

/// <summary>How a request for a bonus ended: one of <see cref="IbHelper"/>'s response codes, and a message.</summary>
public class IbResult(int response, string message)
{
    public int GetResponse() => response;

    public string GetMessage() => message;

    public bool IsSuccess() => response == IbHelper.RESPONSE_RESULT_OK;
}
