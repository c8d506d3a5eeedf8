namespace Wondertrails.Engine.Platform;

/// <summary>Sends web requests. The task never faults, and a request to an empty address fails at once.</summary>
public interface IWebClient
{
    Task<WebReply> Send(WebRequest request);
}
