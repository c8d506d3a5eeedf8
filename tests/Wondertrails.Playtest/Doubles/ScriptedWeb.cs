namespace Wondertrails.Playtest.Doubles;

/// <summary>A web that answers each address as it is told to, without a connection.</summary>
public sealed class ScriptedWeb(Func<string, string> answer) : IWebClient
{
    public Task<WebReply> Send(WebRequest request) =>
        Task.FromResult(new WebReply(200, System.Text.Encoding.UTF8.GetBytes(answer(request.Address))));
}
