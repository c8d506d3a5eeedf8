namespace Wondertrails.Shell.App;

/// <summary>A component that answers the back key in place of the scene stack, once no overlay is in the way.</summary>
public interface IBackKeyOwner
{
    void OnBackPressed();
}
