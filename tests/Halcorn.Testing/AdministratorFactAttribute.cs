using Xunit;

namespace Halcorn.Testing;

/// <summary>A test that makes a disk of its own, which takes an administrator. CI runs as one, so there it always runs.</summary>
public sealed class AdministratorFactAttribute : FactAttribute
{
    public AdministratorFactAttribute()
    {
        if (!DiskTrouble.CanMakeDisks) Skip = "Only an administrator can mount the small disk that this test fills.";
    }
}
