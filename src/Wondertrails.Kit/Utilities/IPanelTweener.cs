namespace Wondertrails.Kit.Utilities;

/// <summary>A panel that opens and closes.</summary>
public interface IPanelTweener
{
    void OpenPanel(bool animate);

    void ClosePanel(bool animate);
}
