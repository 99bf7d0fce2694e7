namespace Tumblefen.Platform.Drawing;

/// <summary>
/// The pictures of views that may come next are painted by the workers while the present view stands, and handed to
/// the card a few at a time. A cut from a far view to a near one would otherwise paint the small pictures on the spot
/// and hand every new one to the card in the same frame, which on software OpenGL takes several frames' time.
/// </summary>
sealed partial class Easel
{
    /// <summary>A view may end a little off where it was foreseen; so much of the screen's size each way.</summary>
    const float ForesightMargin = 0.125f;

    /// <summary>
    /// Handing a raster to software OpenGL costs a few milliseconds a megabyte; a frame hands on about this much,
    /// a larger raster over several frames.
    /// </summary>
    const long CardBytesPerFrame = 1 << 20;

    readonly List<Raster> readyForCard = [];
    Box foresight;
    long handedToCard;

    /// <summary>Has a picture painted ahead for a view that may be shown soon.</summary>
    public void Foresee(Picture picture, in Matrix3x2 placement)
    {
        float scale = ScaleSeen(picture, placement);
        if (float.IsNormal(scale) && foresight.Overlaps(Box.OfUnitSquare(placement))
            && pictures.Rasters.Foresee(picture, scale) is { IsOnCard: false } raster && card is not null)
        {
            readyForCard.Add(raster);
        }
    }

    void BeginForesight()
    {
        Vector2 margin = Bounds.Size * ForesightMargin;
        foresight = new Box(Bounds.Min - margin, Bounds.Max + margin);
        handedToCard = 0;
    }

    /// <summary>
    /// The raster to show for one that is not yet on the card. Past the frame's share, another size of the picture
    /// that is on the card stands in while the new one is handed on a share a frame: the rasters that workers finish
    /// while the camera moves would otherwise all be handed on in the frame that first shows them.
    /// </summary>
    Raster OnCardInTurn(Picture picture, Raster raster, float scale)
    {
        long share = CardBytesPerFrame - handedToCard;
        if (raster.BytesToCard > share && picture.NearOnCard(picture.StepFor(scale)) is { } standIn)
        {
            if (share > 0)
                handedToCard += raster.HandOn(card!, share);
            if (!raster.IsOnCard)
            {
                standIn.LastUsed = raster.LastUsed;
                return standIn;
            }
        }

        handedToCard += raster.BytesToCard;
        return raster;
    }

    /// <summary>Hands some of the foreseen rasters to the card; the rest wait for the next frame.</summary>
    void HandForeseenToCard()
    {
        for (int index = 0; index < readyForCard.Count && handedToCard < CardBytesPerFrame; index++)
            handedToCard += readyForCard[index].HandOn(card!, CardBytesPerFrame - handedToCard);

        readyForCard.Clear();
    }
}
