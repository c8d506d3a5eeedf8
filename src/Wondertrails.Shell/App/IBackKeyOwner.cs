namespace Wondertrails.Shell.App;

/// <summary>Marks a component that answers the back key; while one is in the scene, the shell does not.</summary>
public interface IBackKeyOwner;
