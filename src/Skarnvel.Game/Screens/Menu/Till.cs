namespace Verrow;

/// <summary>Takes the payment for whatever the garage sells.</summary>
public static class Till
{
    /// <summary>Pays, or shows <paramref name="shortfall"/>. The caller saves, with the goods handed over.</summary>
    public static bool TryCharge(CURRENCY_TYPE currency, int price, string shortfall)
    {
        if (!CurrencyManager.Instance.CheckCur(currency, price))
        {
            UIManager.Instance.ShowNotification(shortfall);
            return false;
        }

        CurrencyManager.Instance.ChangeCur(currency, -price, save: false);
        return true;
    }
}
