namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>The three palette indices of a sign on the shop front, as its editor reads and sets them.</summary>
public interface ISignColors
{
    int GetTextColorIndex();

    void SetTextColorIndex(int index);

    int GetBackgroundColorIndex();

    void SetBackgroundColorIndex(int index);

    int GetOutlineColorIndex();

    void SetOutlineColorIndex(int index);
}
