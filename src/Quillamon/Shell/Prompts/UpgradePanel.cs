/*
 * Holds the version code given to SetUp and closes itself whether the player goes to the store or
 * puts it off.
 */
namespace Quillamon.Shell;

/// <summary>Offers a newer version of the game.</summary>
public sealed class upgradePanel : StandAloneScreen
{
    public int versionCode { get; private set; }

    public void SetUp(int versionCode) => this.versionCode = versionCode;

    public bool IsActive() => Node.IsShown;

    public void TryNow()
    {
        MasterControl.Instance.ToStore();
        Close();
    }

    public void Later() => Close();
}
