namespace Marrowvale.Data;

/// <summary>Loads the content tables under <c>content/tables/</c>.</summary>
public static class Tables
{
    public static T Load<T>(string name) => Content.ReadJson<T>($"tables/{name}.json");
}
