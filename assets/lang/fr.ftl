# Quillmere : français.
#
# Glossaire :
#   room = pièce          tidy = ranger, rangé(e)         hint = indice       coins = pièces d'or → « pièces »
#   duster = plumeau      brush = brosse                  sponge = éponge     stars = étoiles
#   map = plan            daily reward = cadeau du jour   Relaxed rooms = Pièces sans chrono
#   Keep my rooms = Garder mes pièces                     Strong glow = Halo renforcé
# Tutoiement, ton doux et bref. Espace insécable avant « : ! ? ».

## Title and loading
game-title = Quillmere
loading = Chargement...
play = Jouer

## The map
map-title = Choisis une pièce
map-hint-wide = Clique sur une pièce pour jouer ; flèches ou glisser pour en choisir une autre
map-hint-tall = Clique sur une pièce ; glisse ou utilise les flèches
map-hint-keep-rooms = Les pièces se referment à chaque lancement : Réglages, Garder mes pièces les laisse ouvertes
map-locked = Range la pièce { $before } ({ $name }) pour ouvrir la pièce { $room }
map-card = { $room }  { $name }
room-1 = Chambre
room-2 = Salle de bain
room-3 = Cuisine
room-4 = Salon
room-5 = Bureau
room-6 = Salle de jeux
room-7 = Entrée
room-8 = Dressing

## Leaving the map
leave-title = Retour au titre ?
leave-kept = Tes pièces restent ouvertes : Garder mes pièces est activé.
leave-locks = Quitter le plan referme toutes les pièces sauf la première.
    Garder mes pièces les laisse ouvertes, maintenant et à chaque lancement.
yes = Oui
no = Non

## Quit
quit-title = Quitter Quillmere ?
quit = Quitter
quit-game = Quitter le jeu

## Settings
settings-title = Réglages
settings-on = Oui
settings-off = Non
settings-music = Musique
settings-music-says = Les airs de chaque écran ; le curseur règle leur volume.
settings-sound = Sons
settings-sound-says = Clics, carillons et tic-tac de l'horloge ; le curseur règle le volume.
settings-fullscreen = Plein écran
settings-fullscreen-says = Le jeu remplit tout l'écran (F11 le fait aussi).
settings-click-to-carry = Cliquer pour porter
settings-click-to-carry-says = Clique sur un objet pour le prendre, puis clique encore pour le poser.
settings-relaxed = Pièces sans chrono
settings-relaxed-says = Pas de compte à rebours : prends tout ton temps, dès la pièce suivante.
settings-keep-rooms = Garder mes pièces
settings-keep-rooms-says = Les pièces ouvertes le restent la prochaine fois que tu joues.
settings-strong-glow = Halo renforcé
settings-strong-glow-says = Un contour plus net autour de ce que tu portes et des endroits d'un indice.
settings-page-sound = Son
settings-page-display = Affichage
settings-page-play = Jeu
settings-page-language = Langue
settings-language-says = La langue du jeu ; le changement est immédiat.

## How to play
help-title = Comment jouer
help-drag = Fais glisser chaque objet égaré à sa place,
    ou jette-le dans la poubelle.
help-tap = Touche un objet de travers ou en désordre
    pour le redresser et le ranger.
help-wipe = Prends le plumeau, la brosse ou l'éponge
    et frotte pour enlever la saleté.
help-hint = Bloqué ? Un indice montre la pièce rangée
    un instant. Bats la montre !

## Daily reward
daily-title = Cadeau du jour
daily-subtitle = Reviens chaque jour : les cadeaux grandissent !
daily-day = Jour { $day }
daily-fresh-start = Nouveau départ !
daily-collect = Récupérer
daily-grand-prize = Jour 6 : le gros lot, { NUMBER($coins) } pièces !
daily-hooray = Youpi !

## Rating
rate-title = Tu aimes Quillmere ?
rate-ask = Touche une étoile pour nous dire à quel point c'est bien rangé.
rate-no-thanks = Non, merci

## More games
more-title = Autres jeux
more-soon = D'autres jeux douillets de notre petit studio arrivent bientôt.
more-coming-soon = bientôt
more-puzzles = Casse-têtes
more-gardens = Jardins
more-tunes = Mélodies
more-gardens-soon = Quillmere Jardins - bientôt

## The room
paused = Pause
resume = Reprendre
room-done-title = Pièce rangée !
room-done-message = Tout est à sa place.
win-title = Toutes les pièces rangées !
win-message = La maison entière brille.
    Merci d'avoir tout rangé !
result-time = Rangé en { $time }.
result-new-best = Rangé en { $time } : nouveau record !
result-best = Rangé en { $time }, record { $best }.
rule-relaxed = Trois étoiles sans indice, deux avec trois indices au plus.
rule-timed = Trois étoiles avec la moitié du temps restant, deux avec un quart.
time-up-title = Temps écoulé
more-time-title = Plus de temps ?
more-time-offer = Regarder une courte vidéo
    pour { $seconds } secondes de plus ?
watch = Regarder
no-thanks = Non merci
hints-title = Plus d'indices ?
hints-video-buy = Une courte vidéo pour un indice de plus ?
    Ou achètes-en un : tu as { $coins ->
        [one] { NUMBER($coins) } pièce
       *[other] { NUMBER($coins) } pièces
    }.
hints-video-short = Une courte vidéo pour un indice de plus ?
    Un indice coûte { NUMBER($price) } pièces ; tu en as { NUMBER($coins) }.
hints-used-buy = Tes indices en vidéo sont épuisés.
    Achètes-en un : tu as { $coins ->
        [one] { NUMBER($coins) } pièce
       *[other] { NUMBER($coins) } pièces
    }.
hints-used-short = Tes indices en vidéo sont épuisés.
    Un indice coûte { NUMBER($price) } pièces ; tu en as { NUMBER($coins) }.
hints-buy = Acheter pour { NUMBER($price) }
not-now = Pas maintenant
video-not-available = Aucune vidéo disponible pour le moment
ok = OK

## Added with the pop-ups' new choices and the save notice
quit-kept-all = Tes pièces, tes étoiles et tes pièces d'or sont gardées.
    À bientôt !
quit-kept-first = Tes étoiles et tes pièces d'or sont gardées.
    À bientôt !
quit-kept-locks = Tes étoiles et tes pièces d'or sont gardées.
    Toutes les pièces sauf la première se referment.
    Garder mes pièces, dans les Réglages, les laisse ouvertes.
time-up-relaxed-on = L'horloge s'est arrêtée avant que la pièce soit rangée.
    Pièces sans chrono est activé : Jouer sans chrono
    relance cette pièce sans horloge.
time-up-relaxed-off = L'horloge s'est arrêtée avant que la pièce soit rangée.
    Jouer sans chrono active Pièces sans chrono et
    relance cette pièce sans horloge.
play-relaxed = Jouer sans chrono
hints-free-buy = Tes indices gratuits sont épuisés.
    Achètes-en un : tu as { $coins ->
        [one] { NUMBER($coins) } pièce
       *[other] { NUMBER($coins) } pièces
    }.
hints-free-short = Tes indices gratuits sont épuisés.
    Un indice coûte { NUMBER($price) } pièces ; tu en as { NUMBER($coins) }.
earned-coins = Tu as gagné { $coins ->
        [one] { NUMBER($coins) } pièce
       *[other] { NUMBER($coins) } pièces
    }.
earned-all = Tu as gagné toutes les pièces d'or de cette pièce.
earned-beat = Bats ton record d'étoiles pour gagner plus de pièces.
map-locked-order = Les pièces s'ouvrent dans l'ordre : range d'abord la pièce { $before } ({ $name })
save-title = Ta progression
save-recovered-copy = Ta progression sauvegardée était abîmée. Le jeu a gardé tout ce qu'il pouvait encore lire et a repris le reste de sa dernière bonne copie. Le fichier abîmé est gardé sous { $aside }.
save-recovered = Ta progression sauvegardée était abîmée. Le jeu a gardé tout ce qu'il pouvait encore lire. Le fichier abîmé est gardé sous { $aside }.
save-restored = Ton fichier de progression { $file } manquait : le jeu a repris ta progression de sa dernière bonne copie, { $copy }.
save-cannot = Impossible de sauvegarder la progression : { $why }. Le jeu continue et garde ce que tu fais jusqu'à ce que tu quittes.
save-why-unreadable = le fichier { $file } est illisible ({ $reason }), il est donc laissé tel quel
save-why-stuck = le fichier { $file } est abîmé et ne peut pas être mis de côté ({ $reason }), il est donc laissé tel quel
save-why-changed = { $file } a été modifié par une autre copie du jeu ou un autre programme, il est donc laissé tel quel
save-why-taken = une autre copie du jeu a pris le dossier de données { $folder } après sa suppression
save-why-taken-what = une autre copie du jeu a pris le dossier de données { $folder } après sa suppression ({ $reason })
save-why-denied = le jeu n'a pas le droit d'écrire dans son dossier de données { $folder }
save-why-gone = le dossier de données { $folder } a disparu et ne peut pas être recréé
save-why-readonly = le dossier de données { $folder } est sur un disque en lecture seule
save-why-full = le disque qui contient { $folder } est plein
save-why-quota = l'espace disque permis pour { $folder } est épuisé
save-why-disk = le disque qui contient { $folder } signale une erreur
save-why-failed = l'écriture dans { $folder } a échoué ({ $reason })

## The simulated advert
ad-headline-interstitial = Savon Puddleberry
    des bulles qui fredonnent
ad-headline-video = Regarde jusqu'au bout
    pour ta récompense
ad-reward-earned = Récompense gagnée !
ad-thanks = Merci d'avoir regardé
ad-reward-in = Récompense dans { $seconds }
ad-ends-in = Fin de la pub dans { $seconds }
ad-close = Fermer
ad-skip = Passer
