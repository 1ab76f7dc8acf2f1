namespace _Marrowvale.Scripts;

/// <summary>A city's button on the map.</summary>
public sealed class CityNode : Component
{
    public required Button btn;
    public required Image img;

    private int _id;

    public void Init(int id)
    {
        _id = id;
        UpdateData();
        btn.Clicked += GotoCity;
    }

    public void UpdateData() => img.Picture = MapMenu.Instance.ListIconCity[GameData.Instance.ListCityDatas[_id].isDone ? 1 : 0];

    public void GotoCity()
    {
        // A delayed call may come when the player is already on the way to a city.
        if (CloudTrans.Instance.IsCovering || !Owner.IsActive)
            return;
        GameData.Instance.VibrateButton();
        CloudTrans.Instance.Show(OpenCity);
    }

    private void OpenCity()
    {
        if (CanvasManager.Instance.Push(eUIName.CityMenu) is not CityMenu city)
        {
            CloudTrans.Instance.Hide();
            return;
        }
        CanvasManager.Instance.Pop(eUIName.MainMenu);
        CloudTrans.Instance.OnTop();
        city.Setup(_id);
    }
}
