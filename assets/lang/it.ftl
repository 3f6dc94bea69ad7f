# Quillmere: italiano.
#
# Glossario:
#   room = stanza          tidy = mettere in ordine, in ordine    hint = suggerimento   coins = monete
#   duster = piumino       brush = spazzola                       sponge = spugna       stars = stelle
#   map = mappa            daily reward = premio del giorno       Relaxed rooms = Senza orologio
#   Keep my rooms = Tieni le stanze                               Strong glow = Bagliore forte
# Si dà del tu; tono caldo e breve.

## Title and loading
game-title = Quillmere
loading = Caricamento...
play = Gioca

## The map
map-title = Scegli una stanza
map-hint-wide = Clicca una stanza per giocare; le frecce o un trascinamento ne scelgono un'altra
map-hint-tall = Clicca una stanza; trascina o usa le frecce
map-hint-keep-rooms = Le stanze si richiudono a ogni avvio: Impostazioni, Tieni le stanze le lascia aperte
map-locked = Metti in ordine la stanza { $before } ({ $name }) per aprire la stanza { $room }
map-card = { $room }  { $name }
room-1 = Camera da letto
room-2 = Bagno
room-3 = Cucina
room-4 = Soggiorno
room-5 = Studio
room-6 = Stanza dei giochi
room-7 = Corridoio
room-8 = Guardaroba

## Leaving the map
leave-title = Tornare al titolo?
leave-kept = Le tue stanze restano aperte: Tieni le stanze è attivo.
leave-locks = Uscire dalla mappa richiude tutte le stanze tranne la prima.
    Tieni le stanze le lascia aperte, ora e a ogni avvio.
yes = Sì
no = No

## Quit
quit-title = Uscire da Quillmere?
quit = Esci
quit-game = Esci dal gioco

## Settings
settings-title = Impostazioni
settings-on = Sì
settings-off = No
settings-music = Musica
settings-music-says = Le melodie di ogni schermata; il cursore ne regola il volume.
settings-sound = Suoni
settings-sound-says = Clic, campanelli e il ticchettio dell'orologio; il cursore regola il volume.
settings-fullscreen = Schermo intero
settings-fullscreen-says = Il gioco riempie tutto lo schermo (anche con F11).
settings-click-to-carry = Clicca per portare
settings-click-to-carry-says = Clicca su un oggetto per prenderlo e clicca ancora per posarlo.
settings-relaxed = Senza orologio
settings-relaxed-says = Niente conto alla rovescia: prenditi tutto il tempo, dalla prossima stanza.
settings-keep-rooms = Tieni le stanze
settings-keep-rooms-says = Le stanze aperte restano aperte la prossima volta che giochi.
settings-strong-glow = Bagliore forte
settings-strong-glow-says = Un bordo più marcato su ciò che porti e sui punti di un suggerimento.
settings-page-sound = Audio
settings-page-display = Schermo
settings-page-play = Gioco
settings-page-language = Lingua
settings-language-says = La lingua del gioco; cambia subito.

## How to play
help-title = Come si gioca
help-drag = Trascina ogni oggetto fuori posto al suo posto
    o buttalo nel cestino.
help-tap = Tocca un oggetto storto o in disordine
    per raddrizzarlo e sistemarlo.
help-wipe = Prendi il piumino, la spazzola o la spugna
    e strofina via lo sporco.
help-hint = Bloccato? Un suggerimento mostra la stanza
    in ordine per un attimo. Batti l'orologio!

## Daily reward
daily-title = Premio del giorno
daily-subtitle = Torna ogni giorno: i premi crescono!
daily-day = Giorno { $day }
daily-fresh-start = Si riparte!
daily-collect = Ritira
daily-grand-prize = Giorno 6: il gran premio, { NUMBER($coins) } monete!
daily-hooray = Evviva!

## Rating
rate-title = Ti piace Quillmere?
rate-ask = Tocca una stella per dirci quanto ti sembra in ordine.
rate-no-thanks = No, grazie

## More games
more-title = Altri giochi
more-soon = Altri giochi accoglienti del nostro piccolo studio sono in arrivo.
more-coming-soon = in arrivo
more-puzzles = Rompicapi
more-gardens = Giardini
more-tunes = Melodie
more-gardens-soon = Quillmere Giardini - in arrivo

## The room
paused = Pausa
resume = Riprendi
room-done-title = Stanza in ordine!
room-done-message = Ogni cosa è al suo posto.
win-title = Tutte le stanze in ordine!
win-message = La casa intera splende.
    Grazie per aver messo in ordine!
result-time = In ordine in { $time }.
result-new-best = In ordine in { $time }: nuovo record!
result-best = In ordine in { $time }, record { $best }.
rule-relaxed = Tre stelle senza suggerimenti, due con tre suggerimenti al massimo.
rule-timed = Tre stelle con metà del tempo rimasto, due con un quarto.
time-up-title = Tempo scaduto
more-time-title = Più tempo?
more-time-offer = Guardare un breve video
    per { $seconds } secondi in più?
watch = Guarda
no-thanks = No, grazie
hints-title = Altri suggerimenti?
hints-video-buy = Un breve video per un altro suggerimento?
    Oppure compralo: hai { $coins ->
        [one] { NUMBER($coins) } moneta
       *[other] { NUMBER($coins) } monete
    }.
hints-video-short = Un breve video per un altro suggerimento?
    Un suggerimento costa { NUMBER($price) } monete; ne hai { NUMBER($coins) }.
hints-used-buy = I suggerimenti video sono finiti.
    Compra un suggerimento: hai { $coins ->
        [one] { NUMBER($coins) } moneta
       *[other] { NUMBER($coins) } monete
    }.
hints-used-short = I suggerimenti video sono finiti.
    Un suggerimento costa { NUMBER($price) } monete; ne hai { NUMBER($coins) }.
hints-buy = Compra per { NUMBER($price) }
not-now = Non ora
video-not-available = Nessun video disponibile al momento
ok = OK

## Added with the pop-ups' new choices and the save notice
quit-kept-all = Stanze, stelle e monete restano salvate.
    A presto!
quit-kept-first = Stelle e monete restano salvate.
    A presto!
quit-kept-locks = Stelle e monete restano salvate.
    Tutte le stanze tranne la prima si richiudono.
    Tieni le stanze, nelle Impostazioni, le lascia aperte.
time-up-relaxed-on = L'orologio si è fermato prima che la stanza fosse in ordine.
    Senza orologio è attivo: Gioca senza orologio
    rigioca questa stanza senza orologio.
time-up-relaxed-off = L'orologio si è fermato prima che la stanza fosse in ordine.
    Gioca senza orologio attiva Senza orologio e
    rigioca questa stanza senza orologio.
play-relaxed = Gioca senza orologio
hints-free-buy = I suggerimenti gratis sono finiti.
    Compra un suggerimento: hai { $coins ->
        [one] { NUMBER($coins) } moneta
       *[other] { NUMBER($coins) } monete
    }.
hints-free-short = I suggerimenti gratis sono finiti.
    Un suggerimento costa { NUMBER($price) } monete; ne hai { NUMBER($coins) }.
earned-coins = Hai guadagnato { $coins ->
        [one] { NUMBER($coins) } moneta
       *[other] { NUMBER($coins) } monete
    }.
earned-all = Hai già guadagnato tutte le monete di questa stanza.
earned-beat = Supera le tue stelle migliori per guadagnare altre monete.
map-locked-order = Le stanze si aprono in ordine: metti prima in ordine la stanza { $before } ({ $name })
save-title = I tuoi progressi
save-recovered-copy = I progressi salvati erano danneggiati. Il gioco ha tenuto tutto ciò che poteva ancora leggere e ha preso il resto dall'ultima copia buona. Il file danneggiato è stato tenuto come { $aside }.
save-recovered = I progressi salvati erano danneggiati. Il gioco ha tenuto tutto ciò che poteva ancora leggere. Il file danneggiato è stato tenuto come { $aside }.
save-restored = Il file dei progressi { $file } mancava, quindi il gioco ha preso i progressi dall'ultima copia buona, { $copy }.
save-cannot = Impossibile salvare i progressi: { $why }. Il gioco continua e tiene ciò che fai finché non esci.
save-why-unreadable = il file { $file } non si può leggere ({ $reason }), quindi resta com'è
save-why-stuck = il file { $file } è danneggiato e non si può spostare ({ $reason }), quindi resta com'è
save-why-changed = { $file } è stato cambiato da un'altra copia del gioco o da un altro programma, quindi resta com'è
save-why-taken = un'altra copia del gioco ha preso la cartella dati { $folder } dopo che era stata rimossa
save-why-taken-what = un'altra copia del gioco ha preso la cartella dati { $folder } dopo che era stata rimossa ({ $reason })
save-why-denied = il gioco non può scrivere nella cartella dati { $folder }
save-why-gone = la cartella dati { $folder } non c'è più e non si può ricreare
save-why-readonly = la cartella dati { $folder } è su un disco di sola lettura
save-why-full = il disco che contiene { $folder } è pieno
save-why-quota = lo spazio permesso per { $folder } è esaurito
save-why-disk = il disco che contiene { $folder } segnala un errore
save-why-failed = la scrittura in { $folder } non è riuscita ({ $reason })

## The simulated advert
ad-headline-interstitial = Sapone Puddleberry
    bolle che canticchiano
ad-headline-video = Guarda fino alla fine
    per il tuo premio
ad-reward-earned = Premio ottenuto!
ad-thanks = Grazie per la visione
ad-reward-in = Premio tra { $seconds }
ad-ends-in = La pubblicità finisce tra { $seconds }
ad-close = Chiudi
ad-skip = Salta
