namespace Brightmill.Game.StockCompetition;
