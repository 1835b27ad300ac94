namespace Revoduvev.Game.Base;

// The older inventory screen records its last tab here.
public partial class BaseController
{
    public int inventoryPageNum;
}
