/*
 * Supplies the id that View.CreditsView maps to; BaseView does the rest.
 */
namespace Keldane.Interface;

public sealed class CreditsView : BaseView
{
    public override string ViewId => "CreditsView";
}
