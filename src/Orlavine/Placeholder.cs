namespace Orlavine;
