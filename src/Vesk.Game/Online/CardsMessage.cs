/*
 * Carries a move-shaped record from MessageData.SendTurn to OnScore. Serialize and Deserialize
 * write no field names or tags, so a value is known only by its position: both must list the same
 * fields, with the same types, in the same order. A sender sets what it needs, and the rest
 * travels at its default.
 */
using System.Numerics;
using Vesk.Game.State;
using Vesk.Platform.Net;

namespace Vesk.Game.Online;

/// <summary>The payload of <see cref="MessageData"/>'s score message.</summary>
public sealed record CardsMessage : IMessage
{
    public int score;
    public Vector3 scorePos;
    public int lives;
    public bool isUpdated;
    /// <summary>
    /// Here -1 stands for a value that was not set; SendTurn fills in all three.
    /// </summary>
    public int cardSlot = -1, cardPos = -1, cardID = -1;
    public bool playSkill;
    public int foeChar = -1;
    /// <summary>
    /// Taken when the message is constructed, not when it is sent; Deserialize replaces it with the
    /// sender's value.
    /// </summary>
    public int timer = Global.netTime;
    public int playerLevel;
    public bool isReady;
    public int isFirst;
    public int actor = -1;
    public bool card0Update, card1Update;

    public void Deserialize(NetReader reader)
    {
        score = reader.ReadInt();
        // Arguments are evaluated left to right, so these reads match the X, Y, Z order of
        // Serialize.
        scorePos = new Vector3(reader.ReadFloat(), reader.ReadFloat(), reader.ReadFloat());
        lives = reader.ReadInt();
        isUpdated = reader.ReadBool();
        cardSlot = reader.ReadInt();
        cardPos = reader.ReadInt();
        cardID = reader.ReadInt();
        playSkill = reader.ReadBool();
        foeChar = reader.ReadInt();
        timer = reader.ReadInt();
        playerLevel = reader.ReadInt();
        isReady = reader.ReadBool();
        isFirst = reader.ReadInt();
        actor = reader.ReadInt();
        card0Update = reader.ReadBool();
        card1Update = reader.ReadBool();
    }

    public void Serialize(NetWriter writer)
    {
        writer.Write(score);
        writer.Write(scorePos.X);
        writer.Write(scorePos.Y);
        writer.Write(scorePos.Z);
        writer.Write(lives);
        writer.Write(isUpdated);
        writer.Write(cardSlot);
        writer.Write(cardPos);
        writer.Write(cardID);
        writer.Write(playSkill);
        writer.Write(foeChar);
        writer.Write(timer);
        writer.Write(playerLevel);
        writer.Write(isReady);
        writer.Write(isFirst);
        writer.Write(actor);
        writer.Write(card0Update);
        writer.Write(card1Update);
    }
}
