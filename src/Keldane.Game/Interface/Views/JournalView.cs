/*
 * Supplies the id that View.JournalView maps to; BaseView does the rest.
 */
namespace Keldane.Interface;

public sealed class JournalView : BaseView
{
    public override string ViewId => "JournalView";
}
