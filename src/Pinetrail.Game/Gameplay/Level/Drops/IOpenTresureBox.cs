namespace Pinetrail.Game;

/// <summary>Opens a treasure box and receives its awards.</summary>
public interface IOpenTresureBox
{
    void SendCardToServer();

    /// <summary>Gets three awards, of which any may be missing.</summary>
    void GetItems(LotteryAward?[] itemArr);
}
