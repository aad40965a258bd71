using Skarnvel.Services.Store;

namespace Verrow;

/// <summary>One row of the shop.</summary>
public sealed class InappProduct
{
    public int ID;
    public string ProductId = "";
    public string Name = "";
    public ProductType productType;
    public ProductEvent productEvent;
    public ShopType shopType;
    public int ValueCash;
    public int ValueGold;

    /// <summary>In dollars.</summary>
    public float Price;
    public string Description = "";
    public PictureKey Thumb;

    public string PriceText() => $"${NumberHelper.ConvertToString(Price, 2)}";
}

/// <summary>The shop's table, which is also the store's catalogue.</summary>
public sealed class ShopData
{
    public List<InappProduct> listItems = [];

    /// <exception cref="InvalidOperationException">No row has that id.</exception>
    public InappProduct GetProduct(int id) => listItems.First(product => product.ID == id);

    /// <exception cref="InvalidOperationException">No row has that product identifier or name.</exception>
    public InappProduct GetProduct(string idx) =>
        listItems.First(product => product.ProductId == idx || product.Name == idx);

    /// <summary>For authoring: numbers the rows in their order.</summary>
    public void ForceData() => listItems.Number((product, id) => (product.ID, product.ProductId) = (id, $"{id}"));
}
